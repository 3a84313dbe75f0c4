// A barrel of muscle, midnight blue over silver, with short fins.
back     0,0 6,4.8 20,11.6 38,14.8 58,11.6 78,3 87,1.5
belly    0,0 6,-4.4 20,-11.2 40,-15 58,-11.6 78,-3 87,-1.5
width    11.6 keel=1
mouth    0 9,-1.9 gape=5
eye      at=9.5,.26 size=1.7
gill     x=25
dorsal   crest x=27..46 size=7.5 #2C4470
dorsal   scythe x=49..58 size=11 #34466C
anal     scythe x=56..64 size=10 #A8B4C4
dorsal   finlet x=61..85 count=8 size=2.6 #F8D428
anal     finlet x=66..85 count=7 size=2.6 #F8D428
tail     crescent size=12,19 #16264C
pectoral spear at=26,0 size=15,3.2 droop=8 #1A2C58
pelvic   leaf at=29,-.93 size=8,2.2 #98A4B8
limb     #101830 77,0,2,.1 82,0,1.9,1 87,0,.4,.1 flat=.3
coat     1=#081440 .5=#12348C .24=#3480D0 .02=#A8C4DC -.4=#D4DCE6 -.9=#F6F8FA shine=.9
bars     #FFFFFF x=34..72 count=12 width=.8 level=-.85..-.1 slant=-.2 strength=.45
