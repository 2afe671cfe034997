// The job interview: questions, a decision, and then feedback, salary and promises.
// The story knows nothing about the candidate, so its own lines have to suit a graduate as well as a veteran.

EXTERNAL GetText(key)
EXTERNAL GetQA(part)
EXTERNAL GetQuestion()
EXTERNAL GetAnswer()
EXTERNAL UpdateInterviewRecord(part)
EXTERNAL DoRejection()
EXTERNAL DoPending()
EXTERNAL GetBaseSalary()
EXTERNAL GetFinalSalary(cut)
EXTERNAL AddSalaryEffect(cut)
EXTERNAL GetFeedbackText(key)
EXTERNAL GetReactionText(key)
EXTERNAL GeneratePromises()
EXTERNAL ShowPromiseOptions()
EXTERNAL ShowPromiseRequest()
EXTERNAL ShowContract()
EXTERNAL UpdateNote(key)
EXTERNAL UpdateOptionMode(mode)
EXTERNAL GetResponseText()
EXTERNAL FinalizeHiring()

VAR candidate_name = ""
VAR isRestoredInterview = false
VAR skip_promises = false

{candidate_name}:{GetText("Interview_Greeting")}
~ GetQA("自我介绍")
HR:{GetQuestion()}
{candidate_name}:{GetAnswer()}
~ UpdateOptionMode("QA")
{GetText("Interview_FirstQuestion")}
-> questions

// The game knows each question's topic by the end of its text, and the last choice by its exact wording.
// The menu follows an answer directly, so the player can reread it while choosing.
=== questions ===
+ [考察专业能力] -> ask("专业能力")
+ [考察管理能力] -> ask("管理能力")
+ [考察悟性] -> ask("悟性")
+ [了解性格] -> ask("个性")
+ [结束提问] -> OfferDecision

=== ask(part) ===
~ GetQA(part)
HR:{GetQuestion()}
~ UpdateInterviewRecord(part)
{candidate_name}:{GetAnswer()}
-> questions

// An interview that was put off, or one with someone from the pool, starts here.
=== OfferDecision ===
~ UpdateOptionMode("")
{isRestoredInterview:
    HR:{GetText("Interview_Resume")}
    {candidate_name}:{GetText("Interview_Resume_Reply")}
}
{GetText("Interview_Decision")}
+ [有意录用，谈谈条件] -> feedback
+ [暂缓考虑，稍后再定]
    ~ DoPending()
    HR:{GetText("Interview_Pending")}
    {candidate_name}:{GetText("Interview_Pending_Reply")}
    -> END
+ [不太合适，婉言谢绝]
    ~ DoRejection()
    HR:{GetText("Interview_Rejection")}
    {candidate_name}:{GetText("Interview_Rejection_Reply")}
    -> END

// The game explains these choices by their position, so one that has been used stays in its place and does nothing more.
=== feedback ===
~ UpdateNote("评价")
~ UpdateOptionMode("Instruction")
{GetText("Interview_Feedback")}
- (menu)
+ (profession) [{profession:已提过：专业能力|专业能力还有欠缺}] -> remark("专业能力", profession)
+ (aptitude) [{aptitude:已提过：成长潜力|成长潜力比较有限}] -> remark("悟性", aptitude)
+ (ambition) [{ambition:已提过：进取心|缺少一点进取心}] -> remark("野心", ambition)
+ (argument) [{argument:已提过：爱争论|过于喜欢争论}] -> remark("争论", argument)
+ (willpower) [{willpower:已提过：意志力|意志不够坚定}] -> remark("意志", willpower)
+ [结束评价] -> salary

=== remark(key, times) ===
{times > 1:
    {GetText("Interview_Feedback_Repeated")}
- else:
    HR:{GetFeedbackText(key)}
    {candidate_name}:{GetReactionText(key)}
}
-> feedback.menu

=== salary ===
~ UpdateOptionMode("")
~ UpdateNote("定薪")
~ temp standard = GetBaseSalary()
~ temp less_10 = GetFinalSalary(10)
~ temp less_20 = GetFinalSalary(20)
~ temp less_30 = GetFinalSalary(30)
{GetText("Interview_Salary")}
+ [按标准给，年薪{standard}万] -> offer(0, "Interview_Offer_Full")
+ [略压一点，年薪{less_10}万] -> offer(10, "Interview_Offer_Trimmed")
+ [多压一些，年薪{less_20}万] -> offer(20, "Interview_Offer_Low")
+ [压到底线，年薪{less_30}万] -> offer(30, "Interview_Offer_Lowest")

// The contract takes the figure that GetFinalSalary gave last, so it is asked again even without a cut.
=== offer(cut, pitch) ===
~ temp amount = GetFinalSalary(cut)
~ AddSalaryEffect(cut)
HR:我们的报价是年薪{amount}万。{GetText(pitch)}
~ GeneratePromises()
{skip_promises:
    ~ FinalizeHiring()
    -> ConfirmContract
}
~ UpdateNote("承诺")
{candidate_name}:{ShowPromiseRequest()}
~ UpdateOptionMode("Multi")
~ ShowPromiseOptions()
// Never shown: it keeps the story waiting while the player ticks promises. Any line here would wipe them off the screen.
+ [等待确认] -> ConfirmContract

// The game jumps here once the promises are confirmed. The mode stays "Multi", in which it ignores late clicks.
=== ConfirmContract ===
HR:{ShowContract()}
{candidate_name}:{GetResponseText()}
{GetText("Interview_Closing")}
-> END
