EXTERNAL note(text)
EXTERNAL lines(text)
EXTERNAL scale(count, factor)
EXTERNAL flip(flag)
EXTERNAL peek(count)
EXTERNAL unbound(count)
One.
~ note("after one")
Two {scale(3, 0.5)} {flip(true)} {unbound(2)}.
{peek(1)} is looked at ahead.
Glue <>
~ note("inside a line")
holds.
Glue comes too late
~ note("between lines")
<> here.
{lines("a^b")}
x{lines("^a^^b^")}y
x {lines(" ^ ^ a ^ ^ ")} y
x{lines("^")}<>y
{lines("")}
{lines("^^")}
x{lines("^ ")}<>y
Before the choices.
~ note("before choices")
* [Go]
    ~ note("chosen")
* {flip(false)} Stay
- Last.
~ note("at the end")

== function unbound(count)
~ return count * 2
