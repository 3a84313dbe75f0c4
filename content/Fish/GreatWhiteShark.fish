// Slate above and white below, with a conical snout and a mouth full of triangles.
back     0,.8 4,3.6 15,8 35,11 55,8.2 74,2.6 83,1.8
belly    0,.8 4,-2 14,-7.6 36,-11.2 55,-8.2 74,-2.4 83,-1.6
width    9 keel=1
mouth    5.2 7,-2.1 11,-2.3 15.5,-4.2 gape=19 #D87880
teeth    count=9 size=1.5,.55 ragged=.1
eye      at=7.6,.36 size=1.05 #14181E pupil=.75
slits    x=19..26 level=-.5..0.4
dorsal   blade x=35..48 size=13 thick=1 tip=#38444F 0,.72,.98 .12,.68,1 .4,.42,.58 .75,.16,.18 1,.18,.03
dorsal   blade x=71..74 size=2.2 thick=.2
anal     blade x=72..75 size=2.2 thick=.2
tail     keeled size=16,17.5 #4C5C6C
pectoral wing at=28,-.55 size=22,5.6 root=9 thick=.9 tip=#38444F under=#F2F4F4
pelvic   wing at=58,-.78 size=6.5,2.6 root=5 sink=.5 thick=.3
coat     1=#44546A .3=#62748A -.14=#7A8A9A -.2=#FAFAF8 shine=.25 ragged=.11
stroke   #A8B4C0 33,4,.05 37,2.6,.3 41,.6,.05 strength=.6
stroke   #A8B4C0 34,5.4,.05 38,4.2,.3 42,2.4,.05 strength=.6
