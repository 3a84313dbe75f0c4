// The largest fish of all: a wide flat mouth and a back like a starry chequerboard.
back     0,0 1.5,2.3 10,6 30,9.9 52,7.6 72,3 81,2.3
belly    0,0 1.5,-2.5 10,-6.7 30,-9.7 52,-6.9 72,-2.4 81,-1.4
width    0,0 .5,5.8 6,9 24,10.3 50,6.7 72,2.8 81,1.6 keel=.95 paunch=.12
mouth    0 5,-.6 gape=34 #C8B8B8
lips     size=.5
eye      at=7,.06 size=1 #485868 pupil=.7
slits    x=14..22 level=-.55..0.45
dorsal   blade x=44..55 size=8.4
dorsal   blade x=67..72 size=3.4 thick=.3
anal     blade x=68..72 size=3 thick=.3
tail     keeled size=19,17
pectoral wing at=24,-.5 size=19,5.2 root=8.5 under=#EEF2F4
pelvic   wing at=54,-.75 size=6,2.4 root=4.6 sink=.5 thick=.3
coat     1=#1C3C60 .3=#2C5880 -.25=#4C7C9C -.5=#F4F8F8 shine=.2
stripes  #16304E at=.15..0.85 count=3 width=.5 x=22..80 soft=.25 strength=.7
bars     #C8E0EC x=25..77 count=13 width=.36 level=-.35..9 wave=.3,4 strength=.8
spots    #F4FAFC size=1.25 gap=2.9 level=-.4..99 x=22..110 jitter=.25 on=body,fins
spots    #F4FAFC size=.8 gap=1.7 level=-.35..9 x=-4..23
spots    #F4FAFC size=.9 gap=2.1 on=pectoral
show     roll=10 yaw=-14
