// The heavyweight billfish: cobalt shoulders, pale blue bars and a peaked dorsal.
back     0,0 5,.4 13,1 18,3 27,8.2 40,9.2 64,6.4 83,2 90,1.4
belly    0,0 5,-.35 10.5,-.65 15,-2 27,-6.8 44,-8.4 64,-6.2 83,-2 90,-1.4
width    5.8 keel=1
mouth    11 15,-.5 21.5,-1.1 gape=11
eye      at=20.6,.2 size=1.35 #88B8E0
gill     x=30
dorsal   sickle x=26..74 size=11.5 #163C9C 0,.6,1 .07,.42,.66 .18,.26,.3 .5,.16,.15 1,.14,.08
dorsal   triangle x=77..81 size=2.8 #142C70
anal     scythe x=59..68 size=7.4 #24509C
anal     triangle x=77..81 size=2.6 #486CA4
tail     crescent size=12,18.5 #10245C tip=#1C54B8
pectoral spear at=31,-.45 size=16,2.6 droop=28 #1C58C8
pelvic   spear at=31,-.95 size=10,.9 droop=24 out=6 #101C40
coat     1=#081850 .5=#1244B0 .14=#2C8CDC -.08=#C0D4DC -.7=#F8FAFC shine=.8
patch    #0C1C54 2,0 size=27,5 soft=1
bars     #78D8FF x=33..80 count=14 width=1 level=-.35..0.95 strength=.8 soft=.2
