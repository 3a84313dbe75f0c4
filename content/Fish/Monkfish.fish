// Mostly mouth: a flat, mottled ambusher with a fringe of tassels and a rod on its nose.
back     0,2.5 4,4.6 16,8.6 32,9 52,6.4 74,3.2 85,2.6
belly    0,2.5 3,-2.6 14,-6 32,-6.4 52,-4.8 74,-2.8 85,-2.6
width    0,0 2,9 9,17 22,21 36,16 48,8.5 66,4.6 85,2 keel=1 paunch=.15
mouth    0 4,2.4 12,.6 gape=24
lips     size=.9
teeth    count=12 size=2.6,.34 lean=.3 ragged=.4
eye      at=17,.93 size=2.2 bulge=.9 #C8D090
dorsal   crest x=34..45 size=9 #5C4830 rays=3 notch=.7 web=.1
dorsal   lobe x=55..73 size=7 #6C5638 clear=.15
anal     lobe x=60..74 size=5.4 #8C7654 clear=.15
tail     square size=15,8.5 #5C4830 edge=#2C2218 band=2 clear=.1
pectoral fan at=38,-.1 size=17,8.5 root=9 droop=12 out=52 tilt=85 #6C5638 edge=#2C2218 band=1.8 notch=.1 pitch=1.7 clear=.05
limb     #4C3C28 7,6,0,.45 5,15,0,.32 0,20,0,.26 -5,19,0,.2
limb     #F0DCB0 -4.5,19.2,0,.1 -6,18,0,1.3 -7.4,15,0,.1
limb     #4C3C28 12,7.6,0,.4 13,14,0,.25 16,19,0,.05
spikes   #8C7450 x=7..70 level=-.35 count=18 size=3,.7 lean=.3
coat     1=#6C5434 .1=#8C7048 -.3=#B8A078 -.6=#F2EADA shine=.05
mottle   #3C2E1C size=4 cover=.38 level=-.3..9 soft=.3 strength=.8 on=all
spots    #D8C498 size=1.1 gap=3.2 level=-.2..9 strength=.8
show     roll=24 yaw=-14
