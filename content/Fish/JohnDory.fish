// A thin olive disc with a thumbprint, a long glum jaw and tall dorsal filaments.
back     0,2 6,7 17,17 34,23.5 54,20 72,5.5 81,3.4
belly    0,2 4,-6 16,-16 38,-24 56,-19.5 72,-5.5 81,-3.4
width    5
mouth    0 4,-.6 10,-8 gape=7
lips     size=.9
eye      at=17.5,.56 size=3 #E8C050
gill     x=30
dorsal   crest x=30..52 size=27 #A8904C notch=.58 rays=9 rib=.4 web=.12 bow=.1
dorsal   lobe x=54..74 size=7 #C4B478 clear=.55
anal     spiny x=43..54 size=10 #A8904C notch=.35
anal     lobe x=55..74 size=7 #C4B478 clear=.55
tail     round size=18,11 #B09C5C
pectoral fan at=31,-.25 size=10,3.6 #D8C890 clear=.7
pelvic   leaf at=27,-.92 size=26,4.4 droop=48 #7C6838 notch=.2 pitch=2 clear=.2
spikes   #8C7840 x=54..74 level=1..-1 rows=2 count=7 size=2,.7 lean=.8 even
coat     1=#8C7434 .5=#BCA458 -.2=#D8CC98 -.9=#ECE8D0 shine=.6
stripes  #8A6C2C at=-.7..0.8 count=7 width=1.5 wobble=.8,7 soft=.5 strength=.55 x=12..74
patch    #1E1C24 42,1 size=8.6,8.6 rim=#F2E6A4 rimwidth=1.4 soft=.3
lateral  at=.66,56
