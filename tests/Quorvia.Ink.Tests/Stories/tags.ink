# title
VAR mood = "calm"
First line. # one #  two   words
# above
Second line. # mood {mood} {&a|b}
Glued <> # left
on. # right
* Shared # both [bracket # menu {mood}] after # line
* [Only # menu] Body.
* Plain
- The end.
# trailing
