// A big-eyed violet shark whose tail is as long as the rest of it.
back     0,0 2.5,2.2 9,5.3 22,7.4 38,5.5 50,2.8 56,2.6
belly    0,0 2.5,-1.8 9,-4.8 23,-7.1 38,-5.1 50,-1.8 56,-.5
width    5.8 keel=1
mouth    3.4 6.6,-2.2 gape=7
eye      at=4.4,.25 size=1.4 #38485C pupil=.7
slits    x=10.5..14.5
dorsal   blade x=22..29.5 size=8 0,.66,.98 .12,.64,1 .4,.4,.56 .75,.16,.17 1,.24,.04 tip=#262C58
dorsal   blade x=46..48 size=1.4 thick=.15 tip=#262C58
anal     blade x=48..50 size=1.3 thick=.15
tail     whip size=45,22 bow=.05 tip=#262C58
pectoral wing at=15.5,-.5 size=19,3.8 root=6 under=#E4E6EE tip=#262C58
pelvic   wing at=37,-.75 size=6,2.4 root=4.4 sink=.5 thick=.3
coat     1=#343C6C .35=#5868A0 -.15=#98A8C8 -.42=#F6F6FA shine=.55 ragged=.1
