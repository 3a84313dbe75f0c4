// A pink ghost of the deep, with a blade of a snout over jutting needle teeth.
back     0,2 4,2.9 17,4.8 32,7 50,5.8 66,3 73,2.6
belly    0,2 4,1.4 12,.6 13.6,-3.2 20,-5.6 35,-7 52,-5.5 66,-2.1 73,-.5
width    0,0 2,2 11,3.3 20,4.8 34,5.5 54,3.8 73,1.4 keel=1
mouth    13.1 13.7,-1.8 21,-1.6 gape=28 #C85868
teeth    count=8 size=2.1,.2 lean=-.25 ragged=.3
eye      at=16.6,.52 size=1.1 #58687C pupil=.7
slits    x=23.5..28.5
dorsal   blade x=37..44 size=5 #98A0BC 0,.8,.85 .2,.9,1 .5,.7,.65 1,.3,.05 thick=.4
dorsal   blade x=55..61 size=4.4 #98A0BC 0,.8,.85 .2,.9,1 .5,.7,.65 1,.3,.05 thick=.4
anal     blade x=60..69 size=4 #98A0BC thick=.3
tail     trailing size=28,7 tip=#98A0BC
pectoral wing at=30,-.55 size=11,4.2 root=5.5 #A8A4BC
pelvic   wing at=50,-.75 size=7.5,3 root=6 sink=.5 thick=.3 #A8A4BC
coat     1=#C48490 .3=#E4A4A8 -.3=#F2C4C0 -.8=#FAE4DE shine=.2
mottle   #C87884 size=3 cover=.3 soft=.8 strength=.4
