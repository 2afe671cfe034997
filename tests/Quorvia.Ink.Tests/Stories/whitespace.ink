Runs   of	 blanks {" "} {""} shrink.   
Glue joins <>
   lines,
<> from either side
-> across ->
{false: never}
{" "}
Empty lines above leave {true: one | none} behind.
A {greeting()} stands inside a line.
~ greeting()
{silent()}
{two_lines()} And on.
Before a block <>
{true:
    comes its text
}
<>.
张三:时间是10:30
The last line has no line feed <>
-> END

== across
<> and across a tunnel.
->->

== function greeting

    hello

== function silent
~ return

== function two_lines
First.
Second.
