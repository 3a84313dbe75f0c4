// A blunt-nosed, heavy shark with dark tiger bars.
back     0,0 2,2.4 11,6.4 30,9.5 50,7 69,2.8 78,2.2
belly    0,0 2,-1.8 11,-5.7 32,-9.2 50,-6.8 69,-2.1 78,-.7
width    0,0 1,3.5 8,6.6 28,8.1 50,5.5 69,2.3 78,1.4 keel=1
mouth    3.6 6,-2.6 10.5,-2.9 gape=14
teeth    count=8 size=1,.36
eye      at=6,.3 size=1.2 #485048 pupil=.68
slits    x=15..21.5
dorsal   blade x=30..41 size=9.4 tip=#3C4642
dorsal   blade x=63..68 size=3.2 thick=.3 tip=#3C4642
anal     blade x=64..69 size=3.2 thick=.3
tail     raked size=23,13.5 tip=#3C4642
pectoral wing at=23,-.55 size=17,4.8 root=7.5 under=#E8EAE4 tip=#3C4642
pelvic   wing at=51,-.75 size=6.5,2.6 root=5 sink=.5 thick=.3
coat     1=#54625C .35=#7C8A80 -.15=#A8B2A4 -.42=#F8F6EC shine=.25 ragged=.07
bars     #262E2C x=23..92 count=17 width=1.7 level=-.2..99 wave=.9,4 wobble=.35,2 soft=.25 strength=.85 on=body,tail
