// What the grievance stories share. Each of them sets its scene, plays the opening and offers its own answers.
// A choice's tag names its answer, so that the game can grey one that has failed before or can't be carried out.
// Every story needs at least one argument: only those are always there to fall back on.

EXTERNAL GetText(key)
EXTERNAL GetHROpeningText()
EXTERNAL GetEmployeeOpeningText()
EXTERNAL ApplyAction(solution)
EXTERNAL GetSolutionText()
EXTERNAL GetReactionText()
EXTERNAL FinalizeEvent()

VAR employee_name = ""

=== opening ===
HR:{GetHROpeningText()}
{employee_name}:{GetEmployeeOpeningText()}
->->

// The story never learns whether an argument worked, so the employee has the last word.
=== argue(solution) ===
-> exchange(solution) ->
-> END

=== concede(solution, closing) ===
-> exchange(solution) ->
{GetText(closing)}
-> END

=== promise(solution) ===
-> concede(solution, "Event_Closing_Promise")

=== exchange(solution) ===
~ ApplyAction(solution)
HR:{GetSolutionText()}
{employee_name}:{GetReactionText()}
~ FinalizeEvent()
->->
