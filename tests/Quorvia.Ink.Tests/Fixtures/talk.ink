VAR name = "nobody"
VAR count = 1
VAR rate = 0.5
VAR ready = false
Hello, {name}: {count} {rate} {ready}. # first # second
~ count++
+ Stay
+ [Leave] -> farewell
- Stayed.
+ [Go] -> farewell

== farewell
= wave
Goodbye.
-> END
