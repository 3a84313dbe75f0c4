// A tall disc in black, white and yellow, with a tube snout and a long streamer.
back     0,-5 7,-2 14,6 22,20 34,27 48,20 60,6 67,3.6
belly    0,-5 7,-7.5 14,-12 24,-22 38,-26 50,-20 60,-6 67,-3.6
width    5.2
mouth    0 2.6,-5.1
eye      at=17,.42 size=2.4 #8C8468
dorsal   streamer x=27..38 size=26 #FFFDF2 blend=.1 0,2.1,.8 .3,1.05,.98 .6,.45,.72 1,.2,.4 bow=.5 clear=0 rib=.1
dorsal   triangle x=36..62 size=14 #FFF4B0 edge=#FFFFFF clear=.05
anal     triangle x=41..62 size=17 #FFF4B0 edge=#FFFFFF clear=.05
tail     notched size=16,12 #14141A edge=#FFFFFF band=1.8 blend=.05 clear=.05
pectoral fan at=27,-.12 size=11,4 #E8E8E0 clear=.8
pelvic   spear at=25,-.95 size=15,3.6 droop=62 #14141A
coat     1=#FFFDF4 -1=#FFFDF4 shine=.15
stroke   #FFDC20 43,19,7 45,0,13 43,-21,8 soft=2.5
stroke   #FFDC20 61,6,5 61,-6,5 soft=.6
stroke   #14141A 25,27,7 22,10,13 22,-6,15 25,-26,17
stroke   #14141A 47,39,3 51,22,8 54,0,8 53,-22,9 52,-42,6 rim=#FFFFFF rimwidth=.8 on=body,fins
patch    #FF9A14 8,-1.6 size=7,4.2 turn=35 rim=#14141A rimwidth=.6
patch    #14141A 1,-6.4 size=7,3.4
