// A silver jack with two sweeping dark bands and a comb of seven plumes.
back     0,-1.5 4,3.8 13,10.4 30,13.8 52,11.6 73,4 83,2.2
belly    0,-1.5 5,-5.2 18,-9.8 38,-12.2 56,-10 73,-3.8 83,-2.2
width    6.2
mouth    0 8.5,-3.2
lips     size=.55
eye      at=9.5,.34 size=2
gill     x=23
dorsal   crest x=22..42 size=27 #1C2838 rays=7 notch=.8 web=.14 bow=.24 clear=0 0,.62,.9 .3,.8,1 .7,.92,.8 1,.95,.5
dorsal   sickle x=46..78 size=7 #4C6478
anal     sickle x=58..78 size=6.5 #8498A8
tail     forked size=18,16 #485E70 clear=.1 0,1,1 .22,.62,.54 .5,.27,0 .78,.62,-.54 1,1,-1
pectoral spear at=24,-.25 size=21,3.6 #4C6072
pelvic   leaf at=27,-.93 size=11,2.6 #C4CED4
coat     1=#44708C .55=#8CB4C4 .05=#D0E0E4 -.8=#F8FAF8 shine=.85
stroke   #16223A 25,13,4 30,4,4.2 40,-4,3.6 58,-7.6,1 soft=.3
stroke   #16223A 39,14,4 46,6,4 60,1.8,3 82,.4,1.4 soft=.3
stroke   #16223A 9,8,2.4 10,4,2 soft=.4
stroke   #16223A 17,12,3 19,6,2.6 21,3,.6 soft=.4
