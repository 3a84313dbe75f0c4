// An armoured relic with rows of bony plates, a shovel snout and barbels.
back     0,0.7 5,1.7 14,5.3 30,8.2 52,7 72,3.4 82,2.6
belly    0,0.7 4,-1.2 14,-4.3 32,-7.2 54,-6.2 72,-2.6 82,-.5
width    0,0 2,1.9 12,4.8 30,6.7 54,5.3 72,2.4 82,1.4 keel=1.1 paunch=.25
mouth    10 13,-3.1 gape=8
eye      at=10.5,.38 size=1.1 #D8C890
gill     x=20
dorsal   triangle x=65..75 size=5.6 #565650 clear=.08
anal     triangle x=69..75 size=5 #77756C clear=.08
tail     keeled size=18,10 #5C5C54 thick=.3 rays=26 0,1,1 .15,.82,.64 .5,.42,.02 .78,.4,-.36 1,.44,-.72
pectoral leaf at=21,-.7 size=12,3.4 droop=34 out=38 tilt=70 #6C6A60 lead=#E8E4D4 clear=.08
pelvic   leaf at=57,-.88 size=6.5,2.2 #84827A clear=.08
spikes   #E4DEC8 x=20..66 level=1 count=11 size=2.6,1.7 lean=.7
spikes   #EEE8D4 x=23..81 level=.1 count=21 size=1,1.25 lean=.7
spikes   #F6F2E4 x=27..57 level=-.78 count=8 size=1.3,1.2 lean=.7
limb     #E8DCC8 5.4,-1,.6,.22 5.6,-3,.7,.18 6.4,-4.8,.8,.04
limb     #E8DCC8 6,-1,1.7,.22 6.4,-3,2,.18 7.4,-4.8,2.2,.04
coat     1=#44463F .4=#6A6A5E -.15=#98968A -.55=#EEEADE shine=.2
spots    #C4C0AC size=.45 gap=1.4 level=-.3..9 jitter=.9 strength=.6
