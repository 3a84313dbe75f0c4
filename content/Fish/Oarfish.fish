// The sea serpent: an endless silver ribbon with a scarlet mane and crown.
back     0,-.6 1,1.6 4,3.8 12,4.4 45,3.9 78,2.4 100,.4
belly    0,-.6 1.4,-2.4 5,-3.8 14,-4.2 45,-3.7 78,-2.2 100,-.4
width    1.5
mouth    0 2,-1.4 gape=10
eye      at=3.6,.2 size=1.3
gill     x=8.4
dorsal   ribbon x=7..99 size=2.9 #F42C34 blend=.15 clear=.15 pitch=.8
dorsal   crest x=2.4..7 size=15 #F42430 rays=6 notch=.75 web=.16 bow=.2 blend=.08 clear=0 0,.1,.9 .35,.45,1 .7,.75,.85 1,.9,.55
pectoral fan at=8.6,-.35 size=3.4,1.3 #F4A0A0
limb     #F42C34 8,-3.6,.5,.24 12,-9,1.4,.16 20,-12,2,.14 25,-12.6,2.2,.7 28,-12.6,2.3,.05
coat     1=#8CA4CC .5=#CCDAEC -.2=#ECF0F8 -1=#D8E0F0 shine=1
spots    #28385C size=1 gap=2.8 stretch=.6 jitter=.95 share=.55 x=9..96 wobble=.2,1 strength=.85
patch    #4C6CB0 1,1 size=5,6 soft=1 strength=.7
show     sway=2 coil=1
