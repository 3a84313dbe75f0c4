// A slim spindle, green-blue above with wavy black bars, and a row of finlets.
back     0,0 6,3.4 18,7 40,9.2 62,6.6 80,1.8 86,1.5
belly    0,0 6,-3 18,-6.8 42,-9.4 62,-6.8 80,-1.8 86,-1.5
width    6 keel=1
mouth    0 8.5,-1.4
eye      at=7.5,.28 size=2
gill     x=21
dorsal   crest x=29..42 size=8 #4E7480
dorsal   triangle x=56..65 size=4.6 #4E7480
anal     triangle x=57..66 size=4.2 #C4D2D4
dorsal   finlet x=67..83 count=5 size=2.2 #41626E
anal     finlet x=68..83 count=5 size=2.2 #B4C4C8
tail     forked size=14,11 #3F5F6E clear=.15
pectoral leaf at=22,.1 size=10,2.6 #58747E
pelvic   leaf at=27,-.9 size=7,1.8 #E6ECEA
coat     1=#11607A .55=#22A69E .12=#A6DCD2 -.12=#EFEBD6 -.7=#F7F4F4 shine=.9
bars     #0B2238 x=21..81 count=19 width=1.45 level=.06..9 slant=.3 wave=1.5,3.6
lateral  at=.2,60
