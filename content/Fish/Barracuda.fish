// A long silver pike with an underbite full of fangs and dark chevrons.
back     0,-.2 5,1.7 16,5 36,7.3 60,6.9 80,3.2 87,2.9
belly    0,-.2 4,-2.2 16,-5.4 40,-7.8 60,-7.1 80,-3.2 87,-2.9
width    5 keel=1
mouth    0 3,0.1 12,-1.3 gape=11
teeth    count=8 size=1.5,.24 ragged=.4
eye      at=12.5,.42 size=1.7
gill     x=24
scales   size=1.4 strength=.18
dorsal   crest x=37..45 size=6 #5C7280
dorsal   triangle x=64..72 size=7 #34444E
anal     triangle x=65..73 size=6.4 #44545E
tail     forked size=13,10.5 #222E38 edge=#E8EEF0 band=.5 clear=.08 0,1,1 .22,.72,.56 .4,.6,.2 .5,.5,0 .6,.6,-.2 .78,.72,-.56 1,1,-1
pectoral leaf at=25,-.3 size=9,2.2 #98A8B0
pelvic   leaf at=35,-.93 size=6.5,1.8 #D8E0E2
coat     1=#2A4856 .6=#648C9C .2=#BCD2DA -.3=#E8EEF0 -.9=#FCFCFC shine=1
bars     #24384A x=28..80 count=15 width=1.5 level=.05..9 slant=.4 soft=.3 strength=.8
spots    #141C24 size=1.6 gap=4 x=52..84 level=-.75..0.05 share=.6 stretch=1.3
lateral  at=.15,40
