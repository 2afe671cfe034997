VAR round = 0
- (again)
{round:
- 0: zero
- 1:
    one
    and more
- else: many
}
{
- round > 2: late
- round > 0: middle
- else: early
}
{round % 2 == 0:
    even
    + [Inside a block] -> onward
- else:
    odd {round > 1: {round > 2: three | two} | one}
}
+ [Outside]
- (onward)
~ round++
{round < 4: -> again}
