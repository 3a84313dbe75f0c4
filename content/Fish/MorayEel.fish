// A muscular ribbon in honeycomb, its fanged jaws always ajar.
back     0,0 2,1.7 7,3.8 14,5.8 30,5.2 60,4.3 85,2.4 98,.5
belly    0,0 2,-1.6 7,-3.6 15,-5.6 30,-4.9 60,-4.1 85,-2.3 98,-.5
width    3.5 keel=1
mouth    0 10.5,-.9 gape=24
teeth    count=6 size=1.7,.24 lean=.3
eye      at=5.4,.52 size=1.2 #B8E0F0
dorsal   ribbon x=14..98 size=3 thick=.35 #6CA02C edge=#D8DC50 band=.5
anal     ribbon x=46..98 size=2 thick=.3 #8CB034 edge=#D8DC50 band=.4
tail     round size=2.6,2 thick=.1 inset=1
limb     #B4CC48 1.2,.9,.6,.22 .4,1.9,.8,.18
coat     1=#3C7C24 .2=#74AC30 -.5=#B4CC48 -1=#E4E47C shine=.2
spots    #2C501C size=1.5 gap=2.3 jitter=.8 vary=.5 x=12..110 wobble=.2,1.2 soft=.2 strength=.6 on=body,fins
spots    #2C501C size=.55 gap=1.2 x=0..15 level=-.1..9 strength=.6
patch    #1C2C10 19,-.4 size=1.8,1.5
show     sway=2.6 coil=1
stripes  #4C7420 at=-.8..-.2 count=4 width=.25 x=9..19 strength=.6
