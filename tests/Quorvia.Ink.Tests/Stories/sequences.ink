- (again)
{a|b|c} {&x|y|} {!once|twice} {~p|q|r|s} {a {&1|2}|b {&3|4}} {RANDOM(1, 100)} {RANDOM(-3, 3)}
{shuffle once:
- red
- green
}
{shuffle stopping:
- north
- south
- home
}
{again == 5:
    ~ SEED_RANDOM(-12)
}
{again < 9: -> again}
