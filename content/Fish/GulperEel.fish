// A pelican's pouch on a whip of a body, with a red light at the tip.
back     0,2 3,4 14,6.2 27,5.6 40,3.6 62,1.9 84,.7 100,.2
belly    0,2 2,-3 10,-11.5 20,-12 30,-5 40,-2.4 62,-1.4 84,-.5 100,-.2
width    0,0 2,3.4 13,7.4 24,6 36,2.6 62,1.2 100,.25 keel=1
mouth    0 10,2.6 25,1.6 gape=24 #6C2C50
lips     size=.45 #6C5C94
teeth    count=16 size=.8,.14
eye      at=3,.68 size=1.15 #90E8F0 pupil=.45
dorsal   ribbon x=30..94 size=2.4 #4C4078 edge=#60C8F0 band=.35
anal     ribbon x=40..94 size=2.2 #4C4078
limb     #FF6C8C 98,0,0,.1 99,0,0,1 100.6,0,0,1.3 102,0,0,.8 102.6,0,0,.05 glow
coat     1=#1C1830 .3=#302850 -.5=#44346C -1=#58407C shine=.25
stripes  #6C58A0 at=-.9..0.1 count=6 width=.4 x=2..30 strength=.6
spots    #68D8F8 size=.55 gap=2.2 x=30..92 level=-.3..0.5 jitter=.1
show     sway=2 coil=.7 yaw=-12
