// A mottled giant that sieves the sea through a gaping mouth and gills that nearly circle its head.
back     0,2.2 3,4.1 9,6.5 20,9.7 38,10.4 56,7.6 74,2.8 83,2.1
belly    0,2.2 3,0.6 6,-1.7 11,-7.6 22,-10.8 38,-9.9 56,-7.1 74,-2.5 83,-1.6
width    0,0 2,1.7 6,3.9 14,9.1 24,9.5 42,7.8 60,5.2 75,2.5 83,1.5 keel=1
mouth    5.6 7,-.6 17,-1.7 gape=46 #F0E4DC
eye      at=5.6,.25 size=0.9 #20242A pupil=.7
slits    x=18.5..28 level=-.95..0.92 curve=1.6
dorsal   blade x=39..51 size=11.5 thick=.9 0,.66,.96 .14,.66,1 .4,.44,.6 .75,.16,.18 1,.18,.03 tip=#38342E
dorsal   blade x=68..72 size=3 thick=.3 tip=#38342E
anal     blade x=70..74 size=2.8 thick=.3
tail     keeled size=16,16 tip=#38342E
pectoral wing at=31,-.6 size=19,5 root=8 tip=#38342E
pelvic   wing at=58,-.78 size=7.5,3 root=5.4 sink=.5 thick=.3
coat     1=#4C463E .2=#6C665A -.5=#8C867A -1=#B4AEA2 shine=.15
mottle   #38342E size=3.4 cover=.36 soft=.5 strength=.55 on=all
mottle   #B0AA9C size=2 cover=.18 soft=.4 strength=.4
show     yaw=-16
