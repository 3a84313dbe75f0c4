// Banded in red and white, behind a fan of venomous spines.
back     0,0 5,5 15,11.4 30,15 50,12.4 67,5.6 75,4.6
belly    0,0 5,-5 15,-10.4 32,-13.6 50,-11.4 67,-5.4 75,-4.6
width    7.5
mouth    0 4,-1 9,-3.8 gape=7
lips     size=.75
eye      at=11,.55 size=2.6 #C86038
gill     x=25
dorsal   spiny x=21..54 size=28 #F8E8DC rays=10 notch=.86 web=.1 rib=.25 clear=.1 0,-.1,.7 .2,.08,.95 .5,.3,1 .8,.5,.85 1,.6,.55
dorsal   lobe x=55..68 size=13 #F4DCCC clear=.6
anal     lobe x=53..66 size=13 #F4DCCC clear=.6
tail     round size=23,13 #F4DCCC clear=.6
pectoral fan at=26,-.35 size=36,19 root=8 droop=42 out=40 #F8E8DC rays=10 notch=.6 web=.12 clear=.25
pelvic   fan at=29,-.93 size=19,7 droop=60 #6C2018 notch=.2 pitch=2.4 clear=.1
limb     #8C2818 10,7,2.6,.6 9,12,3.4,.6 10,17,4,.1
coat     1=#F4DCC8 -1=#FCF0E4 shine=.1
bars     #A02C18 x=5..73 count=12 width=3.5 curve=-1.5 wave=.7,8
bars     #5C160E x=8.1..70 count=11 width=.7 curve=-1.5 wave=.7,8
stripes  #8C2014 at=-3.4..3.4 count=24 slant=.25 width=2 x=0..55 on=dorsal soft=.3
bars     #8C2014 x=24..70 count=12 width=2.1 slant=.7 wave=.6,5 soft=.3 on=pectoral
spots    #481410 size=1.3 gap=3 x=57..110 on=fins
