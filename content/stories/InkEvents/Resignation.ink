// What the retention stories share. The player has one argument, and the employee has the last word.

EXTERNAL GetEmployeeOpeningText()
EXTERNAL ApplyAction(solution)
EXTERNAL GetSolutionText()
EXTERNAL GetReactionText()
EXTERNAL FinalizeEvent()

VAR employee_name = ""

=== opening ===
{employee_name}:{GetEmployeeOpeningText()}
->->

=== answer(solution) ===
~ ApplyAction(solution)
HR:{GetSolutionText()}
{employee_name}:{GetReactionText()}
~ FinalizeEvent()
-> END
