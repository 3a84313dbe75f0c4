// Bronze and purple, with a flat sword a third of its length and a tall stiff dorsal.
back     0,0 6,0.3 22,0.8 29,2.6 38,7 50,8.4 68,6.2 85,2 91,1.4
belly    0,0 6,-.3 21,-.6 26,-1.9 38,-6.6 52,-8.4 68,-6.2 85,-2 91,-1.4
width    0,0 4,0.8 22,1.7 30,3.1 46,6.4 66,5.1 84,2.1 91,1.3 keel=1
mouth    22.5 26,-.6 33,-1.2 gape=10
eye      at=31.5,.28 size=1.9 #5890D0 pupil=.62
gill     x=41
dorsal   scythe x=39..50 size=14 #342C44 thick=.5 0,.72,1 .25,.46,.6 .6,.2,.22 1,.12,.05
dorsal   triangle x=83..85 size=1.8 #342C44
anal     scythe x=69..76 size=6.4 #544C64 thick=.3
tail     crescent size=11,16 #302840 thick=.5
pectoral spear at=42,-.6 size=15,2.6 droop=38 #3C3450 thick=.3
coat     1=#281E3C .5=#54446C .1=#9C8480 -.3=#D0C8C4 -.9=#F4F0EC shine=.7
patch    #2C2440 6,0 size=42,5 soft=1.2
