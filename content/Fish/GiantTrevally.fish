// A steep-browed slab of dark silver with sickle fins.
back     0,-3 3,3 11,11.6 30,17.4 50,15.4 70,5 78,2.2 84,1.9
belly    0,-3 5,-7.2 18,-12 42,-15.4 56,-12.8 70,-5 78,-2.2 84,-1.9
width    7
mouth    0 5,-3.6 10.5,-5.6 gape=6
lips     size=.75
eye      at=11,.36 size=2.3 #C8C8B0
gill     x=25
scales   size=1.2 strength=.14
dorsal   crest x=32..43 size=6 #3C4852
dorsal   sickle x=46..78 size=12 #2A343E
anal     sickle x=52..78 size=10.5 #38444E
tail     crescent size=16,18 #28323C
pectoral spear at=26,-.15 size=27,4 droop=6 #66747C
pelvic   leaf at=29,-.93 size=9,2.6 #98A4AA
spikes   #3C4852 x=62..83 level=0 count=11 size=.9,.75 lean=.9 even
coat     1=#2C3C48 .6=#5C7482 .1=#A4B8C0 -.5=#D4DEE0 -1=#EEF2F0 shine=.9
spots    #1C262E size=.65 gap=2.8 level=-.1..9 x=18..74 jitter=.9 share=.6
lateral  #3C4852 at=.55,46 width=.4
