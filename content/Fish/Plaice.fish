// A brown flatfish with bright orange spots, both eyes on its right side.
back     0,0 5,5 16,13.5 40,22.5 60,17 75,5.2 82,4.2
belly    0,0 5,-4.6 16,-13 40,-22 60,-17 75,-5.2 82,-4.2
width    3.4 keel=1.4
mouth    0 4.5,-1.6
lips     size=.6
eye      at=7.5,.08 size=2 bulge=1 #D8B860
eye      at=10,.6 size=2 bulge=1 #D8B860
gill     x=21
dorsal   fringe x=9..76 size=9 #87703F clear=.2 pitch=1.4
anal     fringe x=25..76 size=9 #87703F clear=.2 pitch=1.4
tail     round size=18,11 #7C6638 clear=.2
pectoral fan at=22,-.05 size=9,2.8 out=14 #6A5630 clear=.2
coat     1=#7A6438 0=#6E5C36 -1=#7A6438 blind=#F4F0E6 shine=.1
mottle   #97824E size=5 cover=.4 soft=.8 strength=.7 on=all
mottle   #4C4026 size=2 cover=.25 soft=.4 strength=.5 on=all
spots    #FF7A1A size=3.2 gap=8.5 x=14..92 rim=#B89A64 rimwidth=.5 soft=.25 on=body,fins
lateral  at=.2,26
show     yaw=180
