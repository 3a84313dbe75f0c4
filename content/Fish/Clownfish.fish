// Orange with three black-edged white bands and rounded fins.
back     0,0 4,7.6 14,15 34,19 54,16 70,8 79,7
belly    0,0 4,-6.2 14,-13 36,-17.5 54,-14.5 70,-7.5 79,-7
width    8
mouth    0 4.6,-1.2
lips     size=.8
eye      at=9.5,.28 size=3.7 #E88A20 pupil=.62
gill     x=24 strength=.4
scales   size=2 strength=.12
dorsal   spiny x=26..51 size=7 #FF7A14 edge=#16120F band=1.3 notch=.1 clear=.05 rib=.15
dorsal   lobe x=52..69 size=11 #FF7A14 edge=#16120F band=1.8 clear=.05 rib=.12
anal     lobe x=54..69 size=10 #FF7A14 edge=#16120F band=1.8 clear=.05 rib=.12
tail     round size=21,14 #FF8418 edge=#16120F band=2.4 clear=.05 rib=.12
pectoral fan at=28,-.28 size=16,7 root=6 #FF9022 edge=#16120F band=1.8 clear=.05 rib=.12
pelvic   fan at=32,-.93 size=13,5 droop=55 #FF7A14 edge=#16120F band=2 clear=.05 rib=.12
coat     1=#E85A08 .4=#FF740E -.8=#FF9A26 shine=.1
stroke   #FFFFFF 23,19,6 21,8,7.5 20,-4,6.5 21,-16,3.5 rim=#16120F rimwidth=1.1
stroke   #FFFFFF 50,25,5 48,11,7 44,1,12 48,-9,8 48,-19,6 rim=#16120F rimwidth=1.1 on=body,dorsal
stroke   #FFFFFF 77,9,4 75.5,0,5 77,-9,4 rim=#16120F rimwidth=1.1 on=body,tail
