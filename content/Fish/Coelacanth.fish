// A living fossil: steel-blue armour flecked with white, fins on stalks and a three-lobed tail.
back     0,0 4,4.4 16,10 36,13.2 58,11.6 74,8 86,4 95,1
belly    0,0 4,-4.2 16,-10 38,-13.4 58,-11.6 74,-8 86,-4 95,-1
width    7.4
mouth    0 5,-.8 11.5,-2.6 gape=9
lips     size=.8
teeth    count=6 size=.8,.2
eye      at=9,.42 size=2.4 #98E0C8
gill     x=24
scales   size=3.4 strength=.55
dorsal   crest x=33..43 size=12 #2C4C80 rays=7 clear=.15 0,.25,.85 .3,.5,1 .7,.72,.75 1,.75,.25
dorsal   lobe x=75..92 size=10 #2C4C80 clear=.15
anal     lobe x=75..92 size=10 #2C4C80 clear=.15
tail     round size=7,3.6 #2C4C80 clear=.15
limb     58,9,0,2.6 62,13.4,0,2 66,16,0,.6
dorsal   lobe x=59..62 size=12 #34588C clear=.2 0,.4,.95 .3,.8,1 .7,1.1,.7 1,1.05,.35
limb     59,-9,0,2.6 63,-13.4,0,2 67,-16,0,.6
anal     lobe x=60..63 size=12 #34588C clear=.2 0,.4,.95 .3,.8,1 .7,1.1,.7 1,1.05,.35
pectoral fan at=25,-.35 size=20,6 root=4.4 droop=30 thick=1.7 rays=16 #2C4C80 tip=#5C84B8
pelvic   fan at=43,-.9 size=17,5 root=4 droop=44 thick=1.5 rays=14 #2C4C80 tip=#5C84B8
coat     1=#1A2E58 .2=#2C4C84 -.8=#44689C shine=.4
spots    #E8F0F4 size=3 gap=7 jitter=.95 vary=.65 share=.8 wobble=.6,1.8 x=14..94 strength=.9
