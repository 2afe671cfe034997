VAR zero = 0
VAR text = "a"
-> END

// The compiler's warning about this loose end is expected.
== runs_out
Last words.

== open_tunnel
-> runs_out ->
-> END

== stray_return
->->

== bad_sum
Fine so far.
{zero % zero}
-> END

== bad_text
{text * 2}
-> END

== no_result
{nothing() + 1}
-> END

== bad_range
{RANDOM(1, zero)}
-> END

== silent_loop
- (spin) -> spin

== talking_loop
Again.
-> talking_loop

== glued_loop
Again
<> -> glued_loop

== fallback_loop
+ -> fallback_loop

== doubling_loop
~ text += text
-> doubling_loop

== tunnel_loop
-> tunnel_loop ->
-> END

== function nothing
~ return
