// A black globe from the deep: glass fangs and a glowing lure.
back     0,5 4,11 14,20 32,25 52,19 68,7 77,4.6
belly    0,5 2,-6 12,-20 32,-27 52,-20 68,-7 77,-4.6
width    18 keel=1
mouth    0 8,3 22,-6 gape=30 #7C3848
lips     size=1.2
teeth    count=9 size=9,.75 lean=.15 ragged=.35 #E4F0F0
eye      at=17,.6 size=2.7 #88E0E8 pupil=.4
dorsal   lobe x=57..68 size=11 #4C3C58 notch=.25 pitch=2.4
anal     lobe x=59..69 size=9.5 #4C3C58 notch=.25 pitch=2.4
tail     round size=21,14 #4C3C58 notch=.18 pitch=3
pectoral fan at=43,.02 size=12,6.5 out=40 #64507C notch=.2 pitch=2
limb     #54446C 15,19,0,1 11,32,0,.7 0,38,0,.55 -10,34,0,.5 -13,28,0,.5
limb     #58E8C8 -13,29,0,.3 -13.2,28,0,2.2 -13.5,25.6,0,3.2 -13.8,23.2,0,2.2 -14,22.2,0,.1 glow
spikes   #6C5C80 x=28..64 level=-.2..0.95 rows=4 count=5 size=1.7,.6 lean=.4
coat     1=#302848 .2=#4A3C62 -.8=#66507C shine=.15
mottle   #1C1626 size=5 cover=.4 soft=.8 strength=.7
spots    #70E0E0 size=.75 gap=4 level=-.35..0.2 x=26..72
show     yaw=-12
