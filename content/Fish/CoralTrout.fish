// A vermilion grouper sprinkled with electric blue spots.
back     0,0 6,5 18,10.2 38,13.4 58,11.4 75,6 83,5.6
belly    0,0 5,-5.2 18,-10.4 40,-13.2 58,-11 75,-6 83,-5.6
width    7.6
mouth    0 5,-.8 12,-4 gape=5
lips     size=.9
teeth    count=5 size=1.2,.25
eye      at=11,.56 size=2 #F09040
gill     x=28
scales   size=1.3 strength=.12
dorsal   spiny x=31..54 size=6 #DC3C20 clear=.1
dorsal   lobe x=53..72 size=7.6 #DC3C20 clear=.1
anal     lobe x=58..71 size=7.6 #DC3C20 clear=.1
tail     notched size=17,12.5 #D0341E edge=#88D8FF band=.5 clear=.1
pectoral fan at=29,-.25 size=14,5.4 #F47434
pelvic   leaf at=32,-.93 size=12,3.4 #E85028 clear=.15
coat     1=#C42818 .3=#F04820 -.5=#FC7840 -1=#FCA470 shine=.15
spots    #58D8FF size=1.15 gap=3.3 rim=#5C1C3C rimwidth=.25 level=-.9..9 on=body,fins
