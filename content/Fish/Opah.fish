// A rosy full moon, spotted with white, with scarlet fins.
back     0,-1 4,7 15,19.5 36,27 58,21 75,6.5 82,4.2
belly    0,-1 4,-8 16,-21 38,-29 58,-22 75,-6.5 82,-4.2
width    9
mouth    0 4.6,-1.6 gape=7
lips     size=1.1 #F03424
eye      at=12.5,.2 size=3.7 #F8C030
gill     x=27
dorsal   sickle x=33..77 size=21 #F02C1C blend=.12
anal     ribbon x=56..77 size=4 #F02C1C blend=.2 clear=.1
tail     crescent size=17,18 #F02C1C blend=.2 0,1,1 .2,.66,.56 .5,.42,0 .8,.66,-.56 1,1,-1
pectoral spear at=28,.08 size=25,4.6 root=6 droop=-48 out=20 #F4341E blend=.1
pelvic   spear at=42,-.96 size=22,4.4 droop=52 #F02C1C blend=.1
coat     1=#34508C .55=#7C80B0 .1=#D098AC -.4=#F4806C -1=#F85C44 shine=.7
patch    #F87050 4,-2 size=22,26 soft=6 strength=.8
spots    #FCF8F4 size=2.3 gap=5.2 x=17..80 jitter=.7 soft=.2
lateral  at=.62,40
