// A green and silver needle with a long toothed beak.
back     0,0 4,0.5 12,1 18,2.6 28,3.9 55,4.5 76,3.6 88,1.5 92,1.4
belly    0,0 4,-.5 12,-1.1 18,-2.5 28,-3.8 55,-4.6 76,-3.6 88,-1.5 92,-1.4
width    3 keel=1
mouth    0 16,-.1 gape=3
teeth    count=12 size=.6,.12
eye      at=18.5,.25 size=1.6
gill     x=25
dorsal   sickle x=72..86 size=4.8 #3C8C86
anal     sickle x=70..86 size=4.8 #B4D4C8
tail     forked size=9,6 #2F7C80
pectoral leaf at=26,.1 size=6.5,1.6 #8CBCB0
pelvic   leaf at=56,-.85 size=4.5,1.2 #DCE8DC
coat     1=#0C6A62 .6=#1FB08C .25=#8CDCD0 -.1=#E8F2F0 -.8=#FBFBF2 shine=.95
stripes  #1C68A8 at=.28 width=.6 x=26..90 soft=.2
