// A small oval damselfish: yellow shoulders and five black bars.
back     0,0 5,6.5 16,16 36,22 56,18 70,7.5 78,5.5
belly    0,0 5,-4.6 16,-13 38,-20 56,-17 70,-7 78,-5.5
width    7.5
mouth    0 4.6,-1
lips     size=.7
eye      at=10,.3 size=3.3 #D8DCC0
gill     x=24
scales   size=3.6
dorsal   spiny x=25..56 size=8 #C9C868
dorsal   lobe x=55..69 size=12 #6C8496
anal     lobe x=53..69 size=11 #8298AA
tail     forked size=22,16 #566E86 0,.9,1 .15,1,.8 .5,.48,0 .85,1,-.8 1,.9,-1
pectoral leaf at=25,-.2 size=17,5 #DDE6E8 clear=.7
pelvic   spear at=29,-.92 size=15,4 #8A9EB0
coat     1=#D9B818 .6=#FBE030 .2=#EEF0B4 -.15=#D6E6F0 -.9=#EEF4FA shine=.35
patch    #6C8E9C 6,8 size=22,20 soft=5 strength=.8
bars     #141C30 x=26..70 count=5 width=5 level=-.85..1.25 curve=-1.2 soft=.3 on=body,dorsal
