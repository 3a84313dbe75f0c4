// The silver king: plate-sized scales, a bucket jaw and a thread behind the dorsal fin.
back     0,3 6,5.8 18,8.8 42,11 62,8.6 77,4.4 83,4
belly    0,3 3,-2 14,-7.8 40,-11.6 62,-9 77,-4.4 83,-4
width    5.6
mouth    0 3.5,1.6 9.5,-3 gape=6
lips     size=.6
eye      at=9,.5 size=2.1
gill     x=22
scales   size=4.4 strength=.55
dorsal   triangle x=45..55 size=10 #4C6874
limb     #3C5460 54,10,0,.4 61,11.6,0,.3 70,10.4,0,.06
anal     sickle x=61..76 size=9.5 #7C929C
tail     forked size=19,15.5 #405A68 clear=.12
pectoral leaf at=22,-.68 size=14,3 droop=22 #98AAB0
pelvic   leaf at=42,-.95 size=9.5,2.4 #C4CED2
coat     1=#1E4854 .72=#4C8490 .45=#BCD4D8 0=#E4ECEE -.9=#F8FAFA shine=1
lateral  at=0,40 width=.3
