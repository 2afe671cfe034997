VAR place = -> yard.well
-> yard

== yard
{report()}
- (gate) Gate {gate}, {TURNS_SINCE(-> gate)}, rest {rest}.
+ (rest) [Rest] -> gate
+ [Again] -> yard
+ [Well] -> well
+ [Road] -> road

= well
{report()}
-> gate

== road
+ [By name] -> yard.well
+ [By variable] -> place
+ [To the gate] -> yard.gate

== function report
yard {yard}, well {READ_COUNT(place)} ({TURNS_SINCE(place)}), road {TURNS_SINCE(-> road)}, turn {TURNS()}
