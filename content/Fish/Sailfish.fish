// A slender billfish under an enormous spotted cobalt sail.
back     0,0 5,.35 14,.85 19,2.4 27,6.2 42,6.6 66,4.6 84,1.6 90,1.2
belly    0,0 5,-.3 11,-.55 15,-1.5 27,-5.2 44,-6.2 66,-4.4 84,-1.6 90,-1.2
width    3.8
mouth    11.5 15,-.4 21,-.8 gape=9
eye      at=21,.25 size=1.2 #A8C8E0
gill     x=29
dorsal   sail x=25..73 size=23 #1C48C0 tip=#182C88 blend=.12
dorsal   triangle x=76..80 size=2.8 #182C68
anal     scythe x=62..69 size=5.6 #284C90
anal     triangle x=76..80 size=2.6 #486898
tail     crescent size=11,15.5 #14285C
pectoral spear at=30,-.4 size=11,2 droop=24 #1C3C80
pelvic   spear at=30,-.95 size=21,1.1 droop=24 out=6 #101C40
coat     1=#0C1C54 .5=#1848A0 .15=#A88C58 -.15=#C8D4D8 -.8=#F8FAFC shine=.8
patch    #0E1E50 2,0 size=27,5 soft=1
bars     #68D0FF x=33..80 count=15 width=.7 level=-.6..0.85 strength=.85
spots    #0A1240 size=1.1 gap=3 level=1.3..99 on=dorsal
