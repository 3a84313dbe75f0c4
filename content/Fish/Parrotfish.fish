// Turquoise with pink-edged scales, a painted face and a beak.
back     0,-1 3,4.6 12,11.5 34,15.5 56,13.2 74,7 82,6.4
belly    0,-1 3,-5 12,-10.4 36,-14.8 56,-12.6 74,-7 82,-6.4
width    7.5
mouth    0 5,-1.6 gape=6
lips     size=1 #D8F0E4
eye      at=12.5,.45 size=2.1 #F8A838
gill     x=25
scales   size=5.4 strength=.5 #F878B0
dorsal   ribbon x=24..73 size=5.2 #F884AC edge=#18A8F0 band=1.3 clear=.08
anal     ribbon x=51..73 size=5 #F884AC edge=#18A8F0 band=1.3 clear=.08
tail     lyre size=20,12.5 #16B4C0 tip=#F8D848 lead=#F870A8 edge=#1890E8 clear=.08
pectoral leaf at=26,-.15 size=16,4.6 #9460D8 lead=#18B8F0 tip=#48D0E0 clear=.2
pelvic   leaf at=29,-.93 size=11,2.8 #F89CB0 lead=#18B8F0
coat     1=#0C8C8C .4=#14C0A8 -.3=#38DCC0 -.9=#8CE8E4 shine=.2
patch    #F8DC50 28,-3 size=12,11 soft=4 strength=.7
stroke   #F870A8 2,2.6,1.4 7,.6,1.8 13,1.6,1.8 22,0,.8
stroke   #F870A8 3,-4.6,1.3 8,-4.4,1.7 14,-6,1.5 20,-5,.7
stroke   #F870A8 14,7,1.2 21,8.4,.6
