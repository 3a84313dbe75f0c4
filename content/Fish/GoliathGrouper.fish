// A mottled boulder with small eyes, round fins and a cavernous mouth.
back     0,0 5,6 18,12.6 38,16.4 58,14 75,7.4 83,6.6
belly    0,0 4,-6.6 18,-14 40,-17.4 58,-14.4 75,-7.4 83,-6.6
width    12 keel=1
mouth    0 6,-1 14,-5.4 gape=9
lips     size=1.45
eye      at=11,.62 size=1.6 #C8A850
gill     x=31
scales   size=1.6 strength=.18
dorsal   spiny x=31..55 size=5 #6C6034 clear=.05
dorsal   lobe x=54..73 size=9.6 #6C6034 clear=.05
anal     lobe x=59..72 size=10 #6C6034 clear=.05
tail     round size=18,13.5 #625830 clear=.05
pectoral fan at=32,-.28 size=17,8 root=7 #84763C clear=.1
pelvic   fan at=35,-.93 size=13,4.6 #6C6034 clear=.1
coat     1=#6C6434 .2=#9C8C48 -.6=#BCAC68 -1=#D8CC98 shine=.1
bars     #3C361E x=30..78 count=5 width=5.4 slant=.15 wobble=1.5,5 soft=.6 strength=.8 level=-.9..9 on=body,fins
mottle   #D8CC90 size=3.4 cover=.22 soft=.4 strength=.6
spots    #221E12 size=.95 gap=2.3 jitter=.9 share=.8 on=all
