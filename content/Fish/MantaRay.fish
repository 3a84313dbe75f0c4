// A black-winged giant with white shoulders and two curled horns.
back     0,0 2,2.8 10,6 22,7 36,4.6 49,1.2
belly    0,0 2,-2.4 10,-4.2 22,-4.6 36,-3 49,-1
width    0,0 .3,6.4 4,9 6.5,14 10,28 15,43 20,52 25,46 31,31 38,18 44,8 49,3.4
wings    core=14 tip=13,7
mouth    0 2.4,-.2 gape=34 #9098A8
limb     5,0,7.4,2.1 0,-.2,8.2,1.7 -4,-.8,7.8,1.4 -6.6,-1.6,6.2,.9 -7.2,-2,5,.05 flat=1.5 #222C46 under=#E8ECF0
eye      2.6,.6,9.5 -.3,.3,1 size=1.1 bulge=.7 #8890A0
dorsal   blade x=40..45 size=3.6 thick=.3 #161C2C
limb     #141826 44,.3,0,1.3 54,.4,0,.5 66,1,0,.3 78,2,0,.06
coat     1=#1A2238 .05=#263450 -.08=#F8FAFA shine=.2
stroke   #C4CEDC 7,5,3 9.4,10,6 12.4,17,4.6 17.5,23,.6 soft=1.3 wobble=.35,3 level=0..9
stroke   #C4CEDC 10,6.4,4.6 16,5,1.4 soft=1.3 level=0..9
patch    #C8D2DE 34,53 size=14,18 soft=4 strength=.7 level=0..9
spots    #283044 size=1.6 gap=4.5 level=-9..-.75 x=18..38 share=.6
show     roll=14 pitch=24 yaw=-44
mottle   #34466C size=5 cover=.3 level=0..9 soft=1.6 strength=.3
