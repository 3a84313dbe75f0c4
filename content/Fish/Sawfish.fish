// A sandy, flat-bellied giant behind a long toothed saw.
back     0,0 1,.3 22,.6 28,2.3 40,5.4 56,5.4 76,2.5 87,1.6
belly    0,0 1,-.3 22,-.6 28,-1.5 40,-3 56,-3.2 76,-1.6 87,-.6
width    0,0 .6,1.1 21,1.7 26,3.4 34,7.4 46,7.4 60,5 77,2.3 87,1.1 keel=1 paunch=.3
mouth    29 31.5,-1.4 gape=3
eye      at=29.5,.72 size=1.2 bulge=.8 #D8C880
spikes   #E8DCB8 x=1.4..23 level=0 count=11 size=3.1,.6 even
dorsal   blade x=54..62 size=8 tip=#544C38
dorsal   blade x=73..80 size=7 thick=.5 tip=#544C38
tail     keeled size=13,9 tip=#544C38
pectoral wing at=40,-.2 size=14,6.4 root=13 droop=14 out=52 sink=2 under=#F4F0E4 tip=#544C38
pelvic   wing at=58,-.4 size=8,3.6 root=7 droop=16 out=44 under=#F4F0E4
coat     1=#6C6448 .2=#948860 -.15=#BCB088 -.4=#F8F4E8 shine=.25
patch    #241E14 33,3 size=1.4,.6
show     roll=36
mottle   #54503C size=2.4 cover=.3 level=0..99 soft=.6 strength=.35 on=all
