// A huge blue-green wrasse with a humped brow, thick lips and a maze on its face.
back     0,-3 5,2.2 10,7.4 13,15 21,19.6 36,19.6 58,16 75,8.4 83,7.4
belly    0,-3 5,-8 18,-14.6 38,-18 58,-15 75,-8 83,-7.4
width    8.4
mouth    0 4,-3.2 9.5,-5 gape=6
lips     size=1.9 #38B8B0
eye      at=16.5,.3 size=1.8 #B8D060
gill     x=30
scales   size=4.6 strength=.34
dorsal   fringe x=31..76 size=10 #2C9C78 clear=.08 0,.4,.3 .3,.45,.45 .7,.6,.66 .92,1.1,.9 1,.8,.15
anal     fringe x=52..76 size=10 #2C9C78 clear=.08 0,.4,.4 .5,.6,.66 .9,1.1,.9 1,.8,.15
tail     round size=17,13 #1C8484 edge=#D8E060 band=1.2 clear=.08
pectoral fan at=31,-.25 size=16,6.4 #78C890
pelvic   leaf at=33,-.94 size=12,3.4 #38A890 clear=.15
coat     1=#147C7C .4=#2CA884 -.3=#64C488 -1=#94DCC0 shine=.2
bars     #14584C x=33..79 count=19 width=.7 wave=.5,3 strength=.55 on=body,fins
patch    #1C94BC 8,2 size=40,50 soft=4
net      #8CE0A8 gap=2.6 width=.32 x=6..29 level=-.9..0.45 wobble=.14,1.6 strength=.75
stroke   #0C2430 18.6,6,.8 25,8.4,.5
stroke   #0C2430 18.6,4.2,.8 25,5.6,.5
