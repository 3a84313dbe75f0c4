// A streamlined jack with a brass stripe from eye to yellow tail.
back     0,0 5,3.8 18,9 40,11.6 62,8.6 79,2.6 85,2
belly    0,0 5,-3.2 18,-8.2 42,-11.2 62,-8.4 79,-2.6 85,-2
width    6.4
mouth    0 8,-1.5
lips     size=.45
eye      at=9,.3 size=1.8 #E8D078
gill     x=22
scales   size=1.1 strength=.1
dorsal   spiny x=32..41 size=3 #4C7884
dorsal   sickle x=43..80 size=8 #6C9470 tip=#D8C838
anal     sickle x=57..80 size=6.6 #E8D048
tail     forked size=16,14.5 #FCCC14 blend=.2 clear=.06 0,1,1 .22,.64,.54 .5,.3,0 .78,.64,-.54 1,1,-1
pectoral leaf at=23,-.2 size=11,2.8 #D8CC68
pelvic   leaf at=26,-.93 size=10,2.6 #F8DC40
coat     1=#1C5474 .55=#3C8CA4 .2=#8CBCC4 -.15=#E4ECEC -.9=#FCFCF8 shine=.75
stroke   #ECC428 1,.4,1 10,1.4,2.2 28,1.2,2.8 55,.6,2.6 85,0,2 soft=.5
lateral  at=.45,52
