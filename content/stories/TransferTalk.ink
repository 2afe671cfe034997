// Stepping a manager down, moving someone to another department, or promoting someone to manager.
// All three moves can be closed at once, so every menu has a way out that is never greyed. Backing out costs nothing.
// The game greys the three moves, "下属对你的管理方式有意见" and the employee's own department by their exact wording.

EXTERNAL GetText(key)
EXTERNAL ApplyDemote(reason)
EXTERNAL ApplyChangeDepartment(department)
EXTERNAL ApplyPromotion()
EXTERNAL GetReasonText()
EXTERNAL GetEmployeeReactionText()
EXTERNAL FinalizeTransfer(decision)
EXTERNAL GetEndingText()

VAR employee_name = ""
// Set by ApplyDemote, ApplyChangeDepartment and a dismissal; not by ApplyPromotion.
VAR reaction = ""

{employee_name}:{GetText("Transfer_Opening")}
-> moves

=== moves ===
+ [晋升主管] -> promote
+ [转至其他部门] -> change_department
+ [降职] -> demote
+ [暂时不作调整] -> leave

=== reconsider ===
{GetText("Transfer_Reconsider")}
-> moves

// The employee has the last word, because the story doesn't learn whether it was a yes.
=== promote ===
{GetText("Transfer_Promotion_Prompt")}
+ [正式提出任命]
+ [再想想] -> reconsider
- ~ ApplyPromotion()
HR:{GetReasonText()}
{employee_name}:{GetEmployeeReactionText()}
-> ending

// ApplyChangeDepartment already leaves its mark on the employee, so the move must follow.
=== change_department ===
{GetText("Transfer_ChangeDepartment_Prompt")}
+ [产品部]
    ~ ApplyChangeDepartment("产品")
+ [开发部]
    ~ ApplyChangeDepartment("开发")
+ [设计部]
    ~ ApplyChangeDepartment("设计")
+ [运营部]
    ~ ApplyChangeDepartment("运营")
+ [再想想] -> reconsider
- HR:{GetReasonText()}
{employee_name}:{GetEmployeeReactionText()}
~ FinalizeTransfer("ChangeDepartment_Accept")
-> closing

=== demote ===
{GetText("Transfer_Demote_Prompt")}
+ [能力不足以服众]
    ~ ApplyDemote("Demote_Ability")
+ [性格不适合带团队]
    ~ ApplyDemote("Demote_Personality")
+ [下属对你的管理方式有意见]
    ~ ApplyDemote("Demote_Dissatisfaction")
+ [再想想] -> reconsider
- HR:{GetReasonText()}
{employee_name}:{GetEmployeeReactionText()}
{reaction == "Demote_Refuse": -> standoff}
~ FinalizeTransfer("Demote_Accept")
-> closing

=== standoff ===
{GetText("Transfer_Demote_Standoff")}
+ [让步，保留主管职位]
    HR:{GetText("Transfer_Demote_Cancel")}
    {employee_name}:{GetText("Transfer_Demote_Cancel_Reply")}
    ~ FinalizeTransfer("Demote_Cancel")
    -> ending
+ [不接受降职就解雇]
    HR:{GetText("Transfer_Demote_Dismiss")}
    ~ FinalizeTransfer("Demote_Dismiss")
    {employee_name}:{GetEmployeeReactionText()}
    {reaction == "Demote_Refuse_ControversialDismiss":
        {GetText("Dismissal_Aftermath_Dis")}
    - else:
        {GetText("Dismissal_Aftermath")}
    }
    -> ending

=== closing ===
HR:{GetText("Transfer_Closing_" + reaction)}
-> ending

=== ending ===
{GetEndingText()}
-> END

=== leave ===
HR:{GetText("Transfer_Leave")}
{employee_name}:{GetText("Transfer_Leave_Reply")}
-> END
