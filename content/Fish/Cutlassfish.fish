// A chrome blade with fangs, tapering to a thread.
back     0,0 4,1.4 10,4 20,4.8 50,4.5 75,2.6 90,0.8 100,0.1
belly    0,0 3,-1.5 10,-3.5 20,-4.4 50,-4.2 75,-2.4 90,-.7 100,-.1
width    1.7
mouth    0 7,-.8 gape=15
teeth    count=5 size=1.4,.18 ragged=.45
eye      at=7.4,.42 size=1.4 #F0E8A8
gill     x=14
dorsal   ribbon x=11..90 size=3.2 #DCE4C8 edge=#7C8C94 band=.5 clear=.55 pitch=.9
pectoral leaf at=14.5,-.2 size=5,1.4 droop=-20 #D8DCC0
coat     1=#6C88A8 .6=#B8CCE0 0=#E8EEF6 -1=#D4DCEA shine=1
lateral  #C8C090 at=-.4,90 width=.25
show     sway=1.8 coil=.8
