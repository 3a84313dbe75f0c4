// A silver hunter with a spiny first dorsal and a dark spot on the gill cover.
back     0,0 6,4.4 18,9 38,11.6 58,9.6 76,4.6 83,4.2
belly    0,0 6,-4.4 18,-8.8 40,-11.2 58,-9.4 76,-4.6 83,-4.2
width    6
mouth    0 4,-.6 9,-2.4
lips     size=.55
eye      at=9.5,.42 size=2.1 #DCD8B0
gill     x=25
scales   size=2 strength=.34
dorsal   spiny x=30..49 size=9.5 #75868E notch=.3
dorsal   soft x=51..68 size=7.5 #687A84
anal     soft x=57..69 size=7 #9CA8AE
tail     notched size=17,12 #55666F 0,1,1 .25,.86,.52 .5,.62,0 .75,.86,-.52 1,1,-1
pectoral leaf at=26,-.25 size=13,3.4 #B0B4A4
pelvic   leaf at=30,-.92 size=11,3 #E0E2DC
coat     1=#354A56 .6=#6F8892 .15=#BECCD0 -.4=#E8ECEA -.9=#FAFAF6 shine=.85
patch    #26323A 23,2.4 size=3.4,4 soft=1 strength=.8
lateral  #4A5A62 at=.42,58 width=.35
