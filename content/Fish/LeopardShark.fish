// A slender bronze shark wearing dark saddles and spots.
back     0,0 4,2 14,5.2 32,7.6 54,5.4 72,2.6 80,2.2
belly    0,0 4,-1.8 14,-4.5 32,-6.8 54,-4.7 72,-1.8 80,-.7
width    0,0 2,2.8 10,5.4 28,6.6 52,4.2 72,1.9 80,1.3 keel=1 paunch=.15
mouth    5 8.6,-2 gape=4
eye      at=6.6,.3 size=1.2 #C8C890
slits    x=14..20
dorsal   blade x=31..41 size=8 tip=#6C5E48
dorsal   blade x=59..67 size=5.6 thick=.4 tip=#6C5E48
anal     blade x=63..68 size=3.2 thick=.3
tail     raked size=21,7 tip=#6C5E48
pectoral wing at=22,-.5 size=15,4.4 root=6.5 under=#EEE8DC tip=#6C5E48
pelvic   wing at=48,-.75 size=6.5,2.4 root=4.5 sink=.5 thick=.3
coat     1=#8C8068 .3=#ACA288 -.2=#CCC4AC -.5=#F6F2E8 shine=.25
bars     #54462F x=13..93 count=10 width=3.6 level=.12..99 wobble=.3,2.5 rim=#2A2218 rimwidth=.6 on=body,fins
spots    #30281C size=2.1 gap=4.2 level=-.45..0.35 x=16..84 on=body,pectoral
