// A grey shark with a tall dorsal fin and its eyes at the ends of a hammer.
back     0,0 3,1.4 12,4.4 30,7.6 50,6 69,2.6 77,2.3
belly    0,0 3,-1.4 12,-4.1 32,-7.1 50,-5.5 69,-2 77,-.7
width    0,0 1,3 8,4.1 28,6.2 50,4.6 69,2.1 77,1.4 keel=1
mouth    6.4 10,-2.1 gape=9
teeth    count=6 size=.6,.22
limb     2.6,0,0,4.4 2.6,0,4,4 3.6,0,10,3.2 4.8,0,14.4,3.5 5,0,15.8,2.3 5,0,16.1,.05 flat=.4 #66788A under=#F0F2F2
eye      4,0,15.6 -.4,.15,1 size=1.3 bulge=.9 #C8CCA0
slits    x=14..20
dorsal   blade x=27..37 size=14 0,.66,.98 .12,.62,1 .4,.36,.56 .75,.12,.17 1,.18,.03 tip=#3C4A5C
dorsal   blade x=62..66 size=3.4 thick=.3 tip=#3C4A5C
anal     blade x=62..67 size=3 thick=.3
tail     raked size=23,13 tip=#3C4A5C
pectoral wing at=22,-.55 size=14,4 root=6 under=#E4E8EA tip=#3C4A5C
pelvic   wing at=49,-.75 size=6.5,2.6 root=5 sink=.5 thick=.3
coat     1=#546678 .3=#76889A -.15=#A4B2BC -.42=#F6F6F4 shine=.3
show     roll=30 yaw=-16
