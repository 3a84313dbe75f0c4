// A bull with a cliff of a forehead, in green and gold under one long blue fin.
back     0,-3 1,3 4,9.6 14,13 34,11.8 58,7.6 76,2.8 82,2
belly    0,-3 4,-6.2 16,-9.6 34,-10 58,-6.8 76,-2.6 82,-2
width    5
mouth    0 7.5,-4
lips     size=.45
eye      at=8,-.12 size=1.7 #E0D070
gill     x=19
dorsal   ribbon x=7..78 size=8 #1668C8 tip=#1C4CB0 clear=.08 0,.3,.45 .08,.4,1 .35,.45,.9 .9,.55,.5 1,.8,.45
anal     sickle x=43..78 size=6.5 #E0CC28 0,.7,1 .1,.4,.6 .5,.35,.48 1,.6,.42
tail     forked size=21,15 #D8CC28 tip=#78B848 clear=.06 0,1,1 .22,.58,.5 .5,.2,0 .78,.58,-.5 1,1,-1
pectoral spear at=20,-.28 size=13,3 #30A0C8
pelvic   spear at=21,-.93 size=13,3 #A8C030
coat     1=#0C78A8 .68=#10A878 .25=#6CCC30 -.15=#F0DC20 -.7=#FCE840 -1=#FCF4B0 shine=.5 ragged=.1
spots    #1C8CF0 size=1 gap=3.4 level=-.7..0.9 x=10..78 jitter=.9 share=.75
