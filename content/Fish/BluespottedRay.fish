// A golden oval disc with neon blue spots and a striped tail.
back     0,0 4,1.6 14,5 26,5.4 42,3.6 56,1.6
belly    0,0 4,-.8 14,-2 30,-2.4 46,-1.8 56,-1.2
width    0,0 3,9 11,17.4 25,22 38,20 46,14 52,6 56,3
wings    core=9 tip=1,-.6
mouth    9 11,-1.2 gape=0
eye      13,4.3,3.6 -.3,.8,1 size=2.1 bulge=.9 #F0C838
limb     48,.4,0,2.6 61,.3,0,1.7 74,1.2,0,1.2 84,3,0,1.1 92,5.4,0,.1
limb     #F4ECD4 72,1.4,0,.45 81,4.4,0,.04
coat     1=#C89C34 .3=#D8B448 .02=#E8CC70 -.1=#FBF8EE shine=.1
patch    #A87C28 27,0 size=34,12 soft=4 strength=.55
spots    #28B4FF size=3 gap=5.2 x=4..52 level=-.1..9 rim=#2C62B0 rimwidth=.3
stroke   #28A4FF 52,1.9,1.1 70,1.1,.8 90,.6,.6 on=limb
show     roll=48 yaw=-6
