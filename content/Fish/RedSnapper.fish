// A deep crimson reef fish with a long triangular face and a red eye.
back     0,-2 6,4.8 18,12.8 34,16.5 54,14 73,5.8 81,4.8
belly    0,-2 6,-6.6 18,-11 38,-14 56,-12 73,-5.4 81,-4.8
width    7
mouth    0 5,-2.6 10,-4.4
lips     size=.7
teeth    count=4 size=.9,.22
eye      at=13.5,.45 size=2.5 #F04428
gill     x=28
scales   size=2.4 strength=.34
dorsal   spiny x=29..56 size=7.5 #E8402E
dorsal   lobe x=55..71 size=7 #E8402E
anal     triangle x=58..70 size=10 #F05C44
tail     notched size=19,14.5 #DC3428 edge=#8C1C1C band=.7
pectoral leaf at=28.5,-.32 size=21,4.2 #F87058
pelvic   leaf at=32,-.93 size=14,3.4 #F87860
coat     1=#C0222A .5=#E8443C 0=#F67C6C -.55=#FBC0B2 -1=#FEEAE0 shine=.45
lateral  at=.52,62
