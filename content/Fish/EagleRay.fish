// Pointed wings, ink blue and spotted with white, a duck's bill and a whip of a tail.
back     0,-.6 3,1.4 8,5 18,6.2 32,4.4 47,1.2
belly    0,-.6 3,-1.8 10,-3 22,-3.4 36,-2.4 47,-1
width    0,0 1.5,2.6 6,4.9 10,6 12.5,14 16,29 20,41 24,38 29,25 36,14 42,6.4 47,3
wings    core=8 tip=11,6
mouth    6 8,-2 gape=0
eye      7.6,1.7,4.3 -.25,.35,1 size=1.45 bulge=.7 #C8C8A0
dorsal   blade x=39..43 size=3 thick=.3 #1A2440
limb     #141C30 42,.3,0,1.3 54,1,0,.55 70,2,0,.35 86,0,0,.08
coat     1=#1C2A50 .05=#2A3E70 -.08=#FAFAF6 shine=.2
spots    #F4F8FF size=1.7 gap=3.7 x=9..60 level=-.1..9 jitter=.6
show     roll=20 pitch=28 yaw=-38
