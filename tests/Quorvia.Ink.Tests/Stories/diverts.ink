VAR next = -> office.desk
-> hall(-> office)

== hall(-> onward)
Hall. -> lift(3) -> lift(4) -> onward

== lift(floor)
Floor {floor}.
{floor == 4: -> doors ->}
->->

== doors
+ [Wait] ->->
+ [Press] ->-> pressed

= pressed
Pressed. ->->

== office
= door
Door; next is {next == -> desk: the desk | elsewhere}.
-> next
= desk
Desk; office {office}, desk {desk}.
~ next = -> home
-> detour -> door

== detour
{detour > 1: ->-> home}
->->

== home
Home.
-> DONE
