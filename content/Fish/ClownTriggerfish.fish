// Black with big white polka dots, a yellow saddle and orange lipstick.
back     0,-2 6,3.6 20,13.4 40,20 56,17 75,5.4 84,4
belly    0,-2 6,-7 22,-15.6 44,-22 58,-17 75,-5.4 84,-4
width    7.5
mouth    0 3.6,-2.2 gape=8
lips     size=1.1 #FF9410
eye      at=22,.62 size=2.3 #6C6048
dorsal   crest x=31..43 size=10 #1A1A22 rays=3 rib=.6 clear=.05
dorsal   soft x=55..77 size=8 #F0A828 tip=#DCE8F0 clear=.5 blend=.1
anal     soft x=58..77 size=7.5 #F0A828 tip=#DCE8F0 clear=.5 blend=.1
tail     square size=16,11 #D8E4B8 edge=#14141C band=3 lead=#14141C clear=.05
pectoral fan at=30,-.02 size=9,4 #E4E4D0 clear=.7
coat     1=#14141C -1=#181822 shine=.1
net      #F8D428 gap=2.7 width=.55 x=28..58 level=.3..9
spots    #FFFFFF size=8.4 gap=9.6 level=-1.6..0.12 x=11..78 jitter=.16 vary=.2
patch    #FFA414 0,-2 size=12,16
stroke   #FFFFFF 7.4,4.6,.9 8.2,-2,.9 7.4,-8,.9
stroke   #F4F0B0 15,11,2.4 17.4,5.4,2.2 21,3.6,.8
stroke   #D8E088 76,4,3 82,3,3 soft=.4
