// The one personal talk of a bond. The shape is the same for all; every line belongs to one bond and one occasion.

EXTERNAL GetText(key)
EXTERNAL GetEmployeeText()
EXTERNAL GetHRText()

VAR employee_name = ""
VAR choice_text = ""
// Such as "Bond_HelpInNeed_Farewell".
VAR key_prefix = ""

{GetText(key_prefix + "_Scene")}
{employee_name}:{GetText(key_prefix + "_Opening")}
{employee_name}:{GetEmployeeText()}
+ [{choice_text}]
- HR:{GetHRText()}
{employee_name}:{GetText(key_prefix + "_Parting")}
{GetText(key_prefix + "_Afterwards")}
-> END
