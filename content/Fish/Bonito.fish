// A small tuna with slanting dark stripes on a steel-blue back.
back     0,0 6,3.6 20,8.6 42,11.2 62,8.2 80,2 87,1.3
belly    0,0 6,-3.4 20,-8.4 44,-11.4 62,-8.4 80,-2 87,-1.3
width    7.6 keel=1
mouth    0 10.5,-1.6
teeth    count=7 size=.6,.16
eye      at=8.5,.36 size=1.7
gill     x=23
dorsal   crest x=26..53 size=7 #2C4660
dorsal   scythe x=55..63 size=5.6 #2C4660
anal     scythe x=60..67 size=5.2 #C4CED8
dorsal   finlet x=65..85 count=7 size=2.1 #2C4660
anal     finlet x=69..85 count=6 size=2.1 #A8B6C4
tail     crescent size=12,13.5 #263C54
pectoral spear at=24,0 size=11,2.6 #34506C
pelvic   leaf at=27,-.92 size=6.5,1.8 #DDE2E8
coat     1=#173C6C .55=#3C86B8 .1=#A8D0E0 -.25=#E4EAEE -.9=#FAFAFA shine=.9
stripes  #0E1E3C at=-.5..1.7 count=9 slant=.2 width=1.05 level=-.05..9 x=25..82
