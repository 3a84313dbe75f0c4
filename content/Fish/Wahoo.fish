// A long, pointed racer with cobalt tiger bars.
back     0,0 5,1.7 16,4.8 38,7 62,6.2 83,1.8 90,1.2
belly    0,0 5,-1.7 16,-4.8 42,-7.2 62,-6.2 83,-1.8 90,-1.2
width    5 keel=1
mouth    0 10.5,-.7 gape=6
teeth    count=10 size=.6,.17
eye      at=11.5,.32 size=1.35
gill     x=21
dorsal   ribbon x=23..58 size=4 #24589C notch=.12 pitch=1.5
dorsal   scythe x=60..66 size=5 #183C70
anal     scythe x=61..67 size=4.6 #8CA8C4
dorsal   finlet x=68..88 count=8 size=1.7 #183C70
anal     finlet x=69..88 count=8 size=1.7 #7C98B4
tail     crescent size=9.5,12 #16325C
pectoral spear at=22,-.05 size=10,2.2 #24487C
pelvic   leaf at=24,-.92 size=5,1.4 #C4D0DC
coat     1=#0C2C68 .55=#1C74C0 .1=#88C8E8 -.35=#DCE8F0 -.9=#FAFAFC shine=.9
bars     #123C94 x=24..84 count=21 width=1.4 level=-.8..9 wave=.7,4 soft=.2 strength=.9
