// A blue and silver sprinter that glides on huge pectoral fins.
back     0,.5 4,3.8 14,6.8 38,8 62,6 78,2.6 82,2.4
belly    0,.5 4,-2.8 14,-6.4 38,-8.2 62,-6 78,-2.6 82,-2.4
width    5.8 keel=.9
mouth    0 4,-.8
eye      at=7,.25 size=2.8
gill     x=18
scales   size=2.6 strength=.25
dorsal   triangle x=60..74 size=6 #5C86B8
anal     soft x=65..75 size=4 #CEDAE6
tail     forked size=19,13 #34589C 0,.78,.72 .22,.6,.4 .5,.32,0 .78,.78,-.6 1,1.1,-1.05
pectoral leaf at=20,.45 size=52,14 root=5 droop=-42 out=36 tilt=-62 #3C74D0 tip=#78B8F0 edge=#F2F8FF band=1.8 pitch=2.6 rib=.3 clear=.4 bow=.1
pelvic   leaf at=50,-.8 size=21,6 root=3 droop=28 out=35 #6C9CDC edge=#F2F8FF pitch=1.6
coat     1=#12307C .5=#2466C8 .1=#A8D4F0 -.25=#EAF0F6 -.9=#FCFCFC shine=.9
spots    #1A3C8C size=1.8 gap=5.5 x=30..70 on=pectoral strength=.7
