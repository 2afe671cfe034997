// A raise, a cut, or taking back a special yearly raise rate.
// Backing out costs nothing, so it neither starts the cooldown nor earns the closing line's chance of an insight.

EXTERNAL GetText(key)
EXTERNAL RecordReason(reason)
EXTERNAL ApplySalaryRaise(percentage)
EXTERNAL ApplySalaryCut(reason)
EXTERNAL ApplyResetRaiseRate(reason)
EXTERNAL GetReasonText()
EXTERNAL GetEmployeeReactionText()
EXTERNAL FinalizeSalaryTalk()
EXTERNAL GetEndingText()

VAR employee_name = ""

{employee_name}:{GetText("Salary_Opening")}
-> topics

=== topics ===
+ [加薪] -> raise
+ [降薪] -> cut
// The game greys this choice by its exact wording.
+ [回调年度涨幅] -> reset_rate
+ [今天先不谈了] -> leave

=== reconsider ===
{GetText("Salary_Reconsider")}
-> topics

=== raise ===
{GetText("Salary_Raise_Prompt")}
+ [个人表现出色]
    ~ RecordReason("SalaryRaise_Performance")
+ [分享公司发展的成果]
    ~ RecordReason("SalaryRaise_Company")
+ [再想想] -> reconsider
- {GetText("Salary_Raise_Amount")}
+ [略表心意，加薪5%]
    ~ ApplySalaryRaise(5)
+ [实实在在，加薪10%]
    ~ ApplySalaryRaise(10)
// Exactly 20 keeps the promise of a year-end raise ahead of time.
+ [拿出诚意，加薪20%]
    ~ ApplySalaryRaise(20)
+ [再想想] -> reconsider
- -> outcome("Salary_Raise_Closing")

=== cut ===
{GetText("Salary_Cut_Prompt")}
+ [薪资与产出不相称]
    ~ ApplySalaryCut("SalaryCut_HighSalary")
+ [绩效长期不理想]
    ~ ApplySalaryCut("SalaryCut_Performance")
+ [公司资金紧张]
    ~ ApplySalaryCut("SalaryCut_Company")
+ [再想想] -> reconsider
- -> outcome("Salary_Cut_Closing")

=== reset_rate ===
{GetText("Salary_ResetRaiseRate_Prompt")}
+ [薪资已经足够高]
    ~ ApplyResetRaiseRate("ResetRaiseRate_HighSalary")
+ [成长已经放缓]
    ~ ApplyResetRaiseRate("ResetRaiseRate_Potential")
+ [公司预算吃紧]
    ~ ApplyResetRaiseRate("ResetRaiseRate_Financial")
+ [再想想] -> reconsider
- -> outcome("Salary_ResetRaiseRate_Closing")

// The story never learns how the employee took it, so each closing text has to suit a yes as well as a no.
=== outcome(closing) ===
HR:{GetReasonText()}
{employee_name}:{GetEmployeeReactionText()}
~ FinalizeSalaryTalk()
HR:{GetText(closing)}
{GetEndingText()}
-> END

=== leave ===
HR:{GetText("Salary_Cancel")}
{employee_name}:{GetText("Salary_Cancel_Reply")}
-> END
