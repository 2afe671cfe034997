// Offering a course to one employee, or a conference to a manager's whole department.
// Leaving from the first menu costs nothing, so it doesn't earn the closing line's chance of an insight.

EXTERNAL GetOpeningText()
EXTERNAL GetActionText(action)
EXTERNAL GetEmployeeReactionText()
EXTERNAL ApplyDepartmentTrain()
EXTERNAL GetEndingText()

VAR employee_name = ""

{employee_name}:{GetOpeningText()}
// The game greys the first four choices by their exact wording; the last is always open.
+ [入职培训] -> offer("Train_Induction")
+ [安排培训名额] -> offer("Train_CompanyArrange")
+ [领导力课程] -> offer("Train_Leadership")
+ [部门培训] -> conference
+ [这次先不安排] -> leave

=== offer(action) ===
HR:{GetActionText(action)}
{employee_name}:{GetEmployeeReactionText()}
HR:{~好，就照你的意思来。|明白了，我这就记下。|行，那就这么说定了。|好的，这件事听你的。|知道了，后面的事我来处理。}
-> ending

// The manager only gives an opinion; the decision stays with the player.
=== conference ===
HR:{GetActionText("Train_Department")}
{employee_name}:{GetEmployeeReactionText()}
+ [就这么定了，全部门参加]
    ~ ApplyDepartmentTrain()
    HR:{~你的意见我听到了。机会难得，这次大家都去。|我考虑过了，磨刀不误砍柴工，名我来报。|那就定下来。手头的活排一排，回来每人交一页心得。|就这么办。车票和住宿我来订，你管好人就行。|那我去跟财务打招呼。记得提醒大家带名片。}
    {employee_name}:{~好，我这就去群里通知。|收到。我盯着他们，谁也别想中途溜去逛街。|行，我来分一下场次，争取每一场都有人听。|好。走之前，我让大家把手头的事收个尾。|明白。我先说好，纪念品不算学习成果。}
+ [还是再等等]
    HR:{~我又想了想，还是等个更合适的时候。|这次先放一放，大会以后还有。|先别跟大家说，我回去再算算账。}
    {employee_name}:{~好，有消息再叫我。|明白，那我们照原计划干活。|行，我就当今天什么都没听见。}
- -> ending

=== leave ===
HR:{~眼下还没有特别适合你的课，有了我再找你。|今天只是摸个底，具体安排以后再说。|我再比较比较课程，你先忙。}
{employee_name}:{~好，有好课记得想着我。|没问题，那我回工位了。|行，我先自己找点资料看着。}
-> END

=== ending ===
{GetEndingText()}
-> END
