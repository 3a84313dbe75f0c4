// A plain, bright silver fish with a blue back, loose scales and a jutting jaw.
back     0,1.6 6,4.4 18,8 42,10.2 64,7 80,3.2 84,3
belly    0,1.6 5,-2.6 18,-8.2 44,-11.4 64,-7.8 80,-3.2 84,-3
width    5
mouth    0 3,.6 7,-1.8
eye      at=7.5,.3 size=2.4
gill     x=19
scales   size=3 strength=.3
dorsal   triangle x=41..53 size=8.5 #6F8FA6
anal     soft x=65..77 size=3.6 #CFDAE0
tail     forked size=16,11.5 #55748E
pectoral leaf at=19.5,-.6 size=11,2.6 #D4DEE2
pelvic   leaf at=47,-.95 size=7.5,2 #E6ECEE
coat     1=#173E78 .68=#2F7CB8 .36=#A4D2E4 0=#E2EAEE -.8=#FAFAF8 shine=1
patch    #F0D8B0 15,-1 size=5,7 soft=2 strength=.6
