// A torpedo with a golden flank, yellow finlets and long yellow scythes.
back     0,0 6,4.2 20,10 40,12.8 60,9.8 79,2.4 87,1.3
belly    0,0 6,-3.8 20,-9.6 42,-12.8 60,-9.8 79,-2.4 87,-1.3
width    9.4 keel=1
mouth    0 8.5,-1.6
eye      at=9,.26 size=2
gill     x=24
dorsal   crest x=27..45 size=7.5 #3C5878 tip=#C8B838
dorsal   scythe x=48..57 size=18 #FCD010 blend=.25
anal     scythe x=53..61 size=17 #FCD010 blend=.25
dorsal   finlet x=61..85 count=8 size=2.6 #FFDC14
anal     finlet x=64..85 count=7 size=2.6 #FFDC14
tail     crescent size=12,17 #243C58 tip=#8C9040
pectoral spear at=25,.02 size=23,3.2 droop=6 #1C3458
pelvic   leaf at=28,-.93 size=8,2 #D8D498
coat     1=#0A1C48 .58=#143C84 .36=#2C84C4 .22=#F0D038 0=#D0D8CC -.3=#D4DEE6 -.9=#F8FAFC shine=.85
bars     #FFFFFF x=36..72 count=13 width=.6 level=-.85..-.05 slant=-.2 strength=.6
