// Blue with slanting yellow pinstripes, a black mask and a yellow tail.
back     0,-3 5,3 14,14 32,22.5 56,21 74,9 82,5.6
belly    0,-3 5,-7.4 16,-16 36,-22.5 56,-20 74,-9 82,-5.6
width    7
mouth    0 4,-3.4
lips     size=.85
eye      at=13,.35 size=2.5 #C8A838
gill     x=26 strength=.5
dorsal   fringe x=27..78 size=10 #2044C0 tip=#F8D020 edge=#FFFFFF band=.5 clear=0 rib=.1 0,.3,.25 .3,.4,.55 .7,.7,.8 .9,1.1,.85 1,.7,.1
anal     fringe x=47..78 size=10 #142068 edge=#40A8FF band=.6 clear=0 rib=.1 0,.3,.3 .3,.5,.65 .7,.7,.85 .9,.9,.7 1,.6,.1
tail     round size=17,11.5 #FFC814 blend=.05 clear=.05
pectoral fan at=28,-.25 size=13,5 #1C2448 clear=.35
pelvic   spear at=28,-.93 size=18,4 #1C3090 tip=#F09028
coat     1=#2450C8 0=#1C44D0 -1=#141C68 shine=.15
stripes  #FFDC28 at=-1.3..1.4 count=19 slant=.22 width=1.2 x=24..84 level=-.95..1.3 on=body,fins
patch    #C8C850 17,8 size=12,30 turn=-18 soft=.8
patch    #DCE8F4 3,-3 size=19,15
stroke   #0C1030 27,7,3 26,-4,9 22,-17,13 rim=#38A0FF rimwidth=.55
stroke   #0C1030 9,10,4 13,4,6.4 16,-3,3.6 19,-9,1.4 rim=#38A0FF rimwidth=.6
