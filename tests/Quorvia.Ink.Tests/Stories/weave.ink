VAR coins = 2
- (top) At the counter, turn {TURNS()}.
* (tea) "Tea[."]," I said.
    Which kind?
    * * Green
        * * * [Hot] Steaming.
        * * * [Cold] Iced.
        - - - Poured.
    * * (black) [Black] -> paid
    - - (paid) Paid{black: for black}.
+ {coins > 0} [Buy a bun ({coins} left)]
    ~ coins--
* {tea} {not black} Ask for milk
* {CHOICE_COUNT() < 2} [Linger]
* ->
    Nothing is left.
    -> leave
- {top < 6: -> top}
- (leave)
+ {false} [Never]
+ ->
- Left after {top} rounds.
-> END
