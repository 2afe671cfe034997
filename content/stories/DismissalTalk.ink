// Letting someone go. Until the reason has been spoken the player may back out, which costs nothing and finalises nothing.
// After that there is a way back only if the employee offers one.
// The game greys "取消解雇", "负面情绪影响团队" and "未达成承诺条件" by their exact wording.

EXTERNAL GetText(key)
EXTERNAL GetCompensation()
EXTERNAL SetupStage(stage)
EXTERNAL GetEmployeeReaction(reason)
EXTERNAL GetDismissalReasonText()
EXTERNAL GetEmployeeReactionText()
EXTERNAL GetDismissBranchEnd()
EXTERNAL FinalizeDismissal(decision)
EXTERNAL GetEndingText()

VAR employee_name = ""
// Set by GetEmployeeReaction.
VAR reaction = ""
VAR compensation = 0
VAR on_probation = false

~ compensation = GetCompensation()
~ on_probation = compensation == 0
{on_probation:
    {employee_name}:{GetText("Dismissal_Opening_Probation")}
    （{employee_name}还没有转正，解雇无需支付赔偿金。）
- else:
    {employee_name}:{GetText("Dismissal_Opening")}
    （按司龄计算，解雇{employee_name}需要支付{compensation}万赔偿金。）
}
-> reasons("Dismissal_Prompt")

=== reasons(prompt) ===
~ SetupStage("reason")
{GetText(prompt)}
+ [能力达不到要求] -> last_chance("AbilityLow")
+ [看不到成长潜力] -> last_chance("PotentialLow")
+ [薪资高于产出] -> last_chance("SalaryHigh")
+ [性格与团队不合] -> last_chance("PersonalityMismatch")
+ [负面情绪影响团队] -> last_chance("Dissatisfaction")
+ [未达成承诺条件] -> last_chance("PromiseNotMet")
+ [取消解雇] -> back_out

// Leaving the "reason" stage keeps its greying away from all later menus.
=== last_chance(reason) ===
~ SetupStage("decision")
{GetText("Dismissal_LastChance")}
+ [正式提出解雇] -> announce(reason)
+ [换一个理由] -> reasons("Dismissal_Reconsider")
+ [取消解雇] -> back_out

=== announce(reason) ===
~ temp branch = GetEmployeeReaction(reason)
HR:{GetDismissalReasonText()}
{employee_name}:{GetEmployeeReactionText()}
{branch:
- "Decision": -> offer
- "PromiseDecision": -> promise
- else: -> part
}

=== offer ===
{on_probation:
    （如果现在点头，{employee_name}就会直接转正。）
- else:
    {GetText("Dismissal_Offer_Prompt")}
}
+ {reaction == "Stay_Prove"} [给一个证明自己的机会]
+ {reaction == "Stay_Improve"} [给一段时间提高表现]
+ {reaction == "Stay_Reduction"} [同意降薪20%留任]
+ {reaction == "Stay_Concession"} [接受道歉，既往不咎]
+ {reaction == "BegToStay"} [心软了，收回决定]
+ [坚持解雇]
    HR:{GetText("Dismissal_Insist")}
    -> part
- -> keep

=== promise ===
{on_probation:
    （公司确实承诺过不解雇{employee_name}。信守承诺，就意味着直接转正。）
- else:
    {GetText("Dismissal_Promise_Prompt")}
}
+ [信守承诺，收回决定] -> keep
+ [违背承诺，坚持解雇]
    HR:{GetText("Dismissal_BreakPromise")}
    {employee_name}:{GetText("Dismissal_BreakPromise_Reply")}
    -> dismiss

=== keep ===
HR:{GetText("Dismissal_Keep_" + reaction)}
{employee_name}:{GetText("Dismissal_Keep_" + reaction + "_Reply")}
~ FinalizeDismissal("Cancel")
-> ending

=== part ===
{on_probation:
    HR:{GetText("Dismissal_Terms_Probation")}
- else:
    HR:{GetText("Dismissal_Terms")}
}
{employee_name}:{GetDismissBranchEnd()}
-> dismiss

=== dismiss ===
~ FinalizeDismissal("Dismiss")
{reaction ? "Dis_":
    {GetText("Dismissal_Aftermath_Dis")}
- else:
    {GetText("Dismissal_Aftermath")}
}
-> ending

=== ending ===
{GetEndingText()}
-> END

=== back_out ===
HR:{GetText("Dismissal_BackOut")}
{employee_name}:{GetText("Dismissal_BackOut_Reply")}
-> END
