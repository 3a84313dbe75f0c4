// Olive and freckled, with three dorsal fins, a pale lateral line and a chin barbel.
back     0,0 4,3.4 16,8.4 32,11 54,8.6 76,3.6 86,2.9
belly    0,0 4,-3.2 16,-8.4 36,-12.6 54,-9.2 76,-3.6 86,-2.9
width    7.4 keel=1
mouth    .8 5,-2 10,-2.8 gape=5
lips     size=.65
eye      at=9.5,.45 size=2.2 #DCC888
gill     x=24
dorsal   soft x=27..40 size=8.4 #84783E 0,.3,.7 .2,.45,1 .6,.5,.72 1,.4,.15
dorsal   soft x=42..61 size=6.4 #84783E
dorsal   soft x=64..78 size=6 #84783E
anal     soft x=46..61 size=6.4 #A89C68
anal     soft x=64..77 size=5.4 #A89C68
tail     square size=14,9.5 #70663A
pectoral fan at=25,-.1 size=12,3.8 #A8985C
pelvic   spear at=21,-.92 size=9,2 #DCD6B8
limb     #EDE6CC 3.6,-2.8,0,.45 4,-5.4,0,.35 5.4,-7.6,0,.06
coat     1=#605A2C .5=#968846 0=#C0B47C -.45=#EEEAD6 -1=#FAF8F0 shine=.2
spots    #5C4420 size=1.25 gap=1.9 level=-.35..9 jitter=.8 strength=.8 on=body,dorsal
lateral  #F6F2DC at=.52,48 width=.8
