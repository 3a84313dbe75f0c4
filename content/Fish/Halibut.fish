// A barn door of a flatfish: a marbled olive diamond with a broad tail.
back     0,0 6,4.2 20,11.6 44,18.6 62,13.4 78,4 85,3.4
belly    0,0 6,-4.6 20,-11.6 44,-18.4 62,-13.4 78,-4 85,-3.4
width    3.8 keel=1.35
mouth    0 4,-.6 8.5,-3 gape=5
lips     size=.6
teeth    count=5 size=.8,.2
eye      at=9,.2 size=1.6 bulge=1 #C8B868
eye      at=10.6,.74 size=1.6 bulge=1 #C8B868
gill     x=22
dorsal   fringe x=11..78 size=9 #666040 clear=.15 0,.2,.15 .25,.25,.45 .52,.3,1 .75,.35,.5 1,.4,.14
anal     fringe x=28..78 size=9 #666040 clear=.15 0,.2,.2 .15,.25,.55 .36,.3,1 .68,.35,.5 1,.4,.14
tail     notched size=15,14 #464430 clear=.12
pectoral leaf at=23,-.05 size=10,3 out=14 #3C3A28 clear=.15
coat     1=#66603E 0=#5C5A3C -1=#66603E blind=#F8F6F0 shine=.12
mottle   #908A60 size=5 cover=.4 soft=.4 strength=.8 on=all
mottle   #2C2E22 size=2.6 cover=.28 soft=.3 strength=.7 on=all
spots    #D0CCAC size=1.5 gap=6 jitter=.9 share=.7 wobble=.25,1 strength=.8 on=body,fins
lateral  #9C9C78 at=.36,30 width=.35
show     yaw=180
