// Puffed into a spotted ball, every spine on end.
back     0,0 3,7 12,20 36,30 58,22 72,7 81,4
belly    0,0 3,-7 12,-21 36,-33 58,-24 72,-7 81,-4
width    26 keel=1
mouth    0 2.2,-.4 gape=16
lips     size=1.3 #E8D4A8
eye      at=11,.38 size=5.4 #D8C050 pupil=.64 bulge=.55
dorsal   lobe x=66..73 size=10 #E0C470
anal     lobe x=66..73 size=9 #E8D490
tail     round size=18,10 #DCBC64
pectoral fan at=29,.02 size=14,8 root=7 out=42 #F0D878
spikes   #F6EBCB x=17..70 level=-.99..0.99 rows=9 count=7 size=8,1.15 lean=.25
coat     1=#9C7C40 .5=#C8A85C 0=#E8D498 -.35=#FBF4E0 shine=.05
patch    #5C4424 13,13 36,27 54,21 size=10,15 soft=2 strength=.7
spots    #2E2214 size=2.4 gap=5 level=-.2..9 on=body,tail
