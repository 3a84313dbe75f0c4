// In spawning dress: a scarlet humped body and a green head with hooked jaws.
back     0,-1.4 3,1.8 11,4 22,9.4 38,15.4 56,12 75,4.8 84,4
belly    0,-1.4 4,-3.4 12,-6 24,-9.2 42,-11.2 60,-9.2 76,-4.4 84,-4
width    5.8
mouth    0 4,-.4 13,-2.2 gape=11
lips     size=.5
teeth    count=6 size=1.2,.24
eye      at=12.5,.42 size=1.55 #E8C840
gill     x=24
scales   size=1.7 strength=.16
dorsal   triangle x=43..55 size=9.5 #A82820 clear=.1
dorsal   lobe x=71..74 size=3.4 #B02420 thick=.3
anal     triangle x=64..75 size=8 #A82820 clear=.1
tail     notched size=16,12 #5A7038 clear=.1
pectoral leaf at=24.5,-.62 size=12,3.2 droop=28 #586C38 clear=.15
pelvic   leaf at=50,-.93 size=10,2.8 #8C4428 clear=.15
limb     #4E6E34 3,.9,0,1.1 .3,0,0,1 -.8,-1.8,0,.7 -.4,-3.6,0,.1
coat     1=#A8141A .4=#DC2420 -.4=#E8402C -1=#B84838 shine=.2
patch    #5C823A 4,0 size=39,38 soft=1.6 wobble=.5,3
stroke   #E4E6C8 1,-3,2.4 10,-5,3.6 19,-8.4,3 soft=.9
lateral  at=.1,50
