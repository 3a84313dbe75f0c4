// Royal blue with a black palette mark and a yellow tail.
back     0,-1 4,5 13,14 34,20 56,17.5 73,6 81,3.6
belly    0,-1 4,-4.4 14,-12.5 36,-19 56,-16.5 73,-6 81,-3.6
width    6
mouth    0 3.4,-1.4
lips     size=.6
eye      at=12,.5 size=2.7 #3858B8
gill     x=22 strength=.6
dorsal   ribbon x=20..75 size=6.5 #1E56F0 edge=#0A1030 band=1.8 clear=.05
anal     ribbon x=38..75 size=6 #1E56F0 edge=#0A1030 band=1.8 clear=.05
tail     notched size=19,14 #FFD818 lead=#0A1030 blend=.05 clear=.08
pectoral leaf at=23,-.2 size=16,4.6 #2258E8 tip=#FFD818 clear=.15
pelvic   spear at=26,-.93 size=10,2.4 #1E56F0
coat     1=#1442D8 .2=#1C5CFA -.9=#3C8CFF shine=.15
stroke   #0A1030 12,8,3.5 24,13,5.5 42,14,7 60,10,7 78,2.5,4 on=body
stroke   #0A1030 30,10,4 36,3,6 50,-1,7 64,-1,8 79,-2,4 on=body
stroke   #0A1030 58,8,7 70,2,8
patch    #1C5CFA 46,6.8 size=19,7.5 turn=-8
stroke   #FFD818 69,0,.2 78,0,4.4 84,0,8
