// Rose red with yellow stripes, a steep forehead and two chin barbels.
back     0,-3 3,1.5 10,7.4 26,11 48,9.8 70,4.8 81,3.8
belly    0,-3 6,-6 20,-8.8 40,-9.8 60,-7.6 73,-4.2 81,-3.8
width    6
mouth    0 5.5,-3.8
lips     size=.55
eye      at=11.5,.5 size=2.5 #F0B050
gill     x=23
scales   size=3.8 strength=.4
dorsal   crest x=28..41 size=12 #F4C060
dorsal   soft x=53..66 size=6.5 #F0A068
anal     soft x=55..66 size=6 #F6C890
tail     forked size=19,12.5 #EE7C50
pectoral leaf at=24,-.25 size=15,3.6 #F6A880
pelvic   leaf at=26,-.92 size=13,3.2 #F8C0A0
limb     #FBEFD4 3,-4.6,.8,.55 5,-9,1.4,.5 9,-13,2,.38 15,-15,2.4,.08
coat     1=#C43A30 .5=#EC604A 0=#F89884 -.6=#FDE6DC shine=.35
stripes  #B8242A at=.22 width=1.8 x=15..80 soft=.5
stripes  #FCD23C at=-.42..-.08 count=2 width=1.4 x=24..78 soft=.3
stroke   #7A3020 29,18,1.8 38,15,1.4 on=dorsal soft=.4
