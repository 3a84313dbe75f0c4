// Slate blue and barred, with a blunt head and crooked tusks.
back     0,-.5 2,4 8,8.4 20,10 45,8.4 72,4.8 91,2
belly    0,-.5 2,-4.4 8,-8 24,-10 45,-7.8 72,-4.4 91,-2
width    6.6 keel=1
mouth    0 4,-1.2 9.5,-3.4 gape=15
lips     size=1
teeth    count=4 size=2.8,.5 lean=-.2 ragged=.3
eye      at=7,.52 size=1.7 #C8C090
gill     x=19 strength=.7
dorsal   ribbon x=16..90 size=5.4 #56687C clear=.08 pitch=1.4
anal     ribbon x=48..90 size=3.6 #66788C clear=.08 pitch=1.4
tail     round size=9,5 #56687C clear=.1
pectoral fan at=20,-.4 size=14,7 root=6 #66788C clear=.1 pitch=1.4
coat     1=#44566C .3=#66809A -.5=#94A8B8 -1=#C4CED4 shine=.1
bars     #222C3E x=24..84 count=10 width=2.8 level=-.7..9 wobble=.5,2.4 soft=.4 strength=.85 on=body,dorsal
mottle   #34445A size=1.6 cover=.3 x=0..22 soft=.3 strength=.5
show     sway=1.5 coil=.4
