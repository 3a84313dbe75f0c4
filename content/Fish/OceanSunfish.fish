// A swimming head: a vast grey disc with two tall paddles and a frill for a tail.
back     0,-1 3,5.6 12,16 32,25 52,24.5 66,19 70,17
belly    0,-1 3,-6.4 12,-16 32,-25 52,-24.5 66,-19 70,-17
width    9
mouth    0 2.8,-1.1 gape=20
lips     size=1.5
eye      at=11,.22 size=3 #C8D0D0
dorsal   paddle x=46..64 size=29 #56687C
anal     paddle x=47..64 size=27 #66788C
tail     round size=11,19 inset=5 thick=1.4 #8496A8 edge=#C8D2DA band=2 notch=.14 rays=9 rib=0 0,.15,.96 .2,.7,.72 .5,1,0 .8,.7,-.72 1,.15,-.96 bow=0
pectoral fan at=26,.05 size=10,4.6 droop=-25 #7C90A6 edge=#44546A clear=.1
coat     1=#4C6078 .4=#7C90A6 -.2=#B0BECA -.8=#E8ECEE shine=.35 ragged=.14
mottle   #DCE4EA size=5 cover=.28 soft=.5 strength=.6 x=16..90 on=body,tail
spots    #E8EEF2 size=1.6 gap=5 x=34..80 jitter=.9 strength=.6
patch    #28323E 22.6,1 size=1.8,4.4 soft=.3
