// Praise, criticism or encouragement. Every way through finalises the talk, and so starts its cooldown.

EXTERNAL GetText(key)
EXTERNAL ApplyPraise(reason)
EXTERNAL ApplyCriticize(reason)
EXTERNAL ApplyEncourage(reason)
EXTERNAL GetReasonText()
EXTERNAL GetEmployeeReactionText()
EXTERNAL FinalizeEvaluation()
EXTERNAL GetEndingText()

VAR employee_name = ""
// Set by the three Apply functions.
VAR reaction = ""

{employee_name}:{GetText("Evaluation_Opening")}
-> verdicts

=== verdicts ===
+ [表扬] -> praise
+ [批评] -> criticize
+ [鼓励] -> encourage
+ [不作评价，只聊近况] -> small_talk

=== reconsider ===
{GetText("Evaluation_Reconsider")}
-> verdicts

=== praise ===
{GetText("Evaluation_Praise_Prompt")}
+ [绩效名列前茅]
    ~ ApplyPraise("Praise_Performance")
+ [近期进步明显]
    ~ ApplyPraise("Praise_Progress")
+ [再想想] -> reconsider
- -> outcome

=== criticize ===
{GetText("Evaluation_Criticize_Prompt")}
+ [近期表现下滑]
    ~ ApplyCriticize("Criticize_Decline")
+ [绩效排名靠后]
    ~ ApplyCriticize("Criticize_Ranking")
// The game greys this choice by its exact wording.
+ [成长不及预期]
    ~ ApplyCriticize("Criticize_Growth")
+ [再想想] -> reconsider
- -> outcome

=== encourage ===
{GetText("Evaluation_Encourage_Prompt")}
+ [一时的低谷不要紧]
    ~ ApplyEncourage("Encourage_Decline")
+ [排名靠后也别灰心]
    ~ ApplyEncourage("Encourage_Ranking")
+ [再想想] -> reconsider
- -> outcome

=== outcome ===
HR:{GetReasonText()}
{employee_name}:{GetEmployeeReactionText()}
~ FinalizeEvaluation()
HR:{GetText("Evaluation_Closing_" + reaction)}
{GetEndingText()}
-> END

// Risks nothing, so it doesn't earn the closing line's chance of an insight.
=== small_talk ===
HR:{GetText("Evaluation_SmallTalk")}
{employee_name}:{GetText("Evaluation_SmallTalk_Reply")}
~ FinalizeEvaluation()
（你们闲聊了一会儿。正式的评价，留到三个月后再谈。）
-> END
