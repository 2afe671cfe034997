// An employee asks for an advance, a long leave or a course. The lines written here have to suit all three.

EXTERNAL GetEmployeeOpeningText()
EXTERNAL GetDecisionText(decision)
EXTERNAL GetReactionText()
EXTERNAL FinalizeEvent()

VAR employee_name = ""

{shuffle:
- （{employee_name}在门口来回走了两趟，才抬手敲门。）
- （{employee_name}等别人都去吃饭了，才走到你的桌边。）
- （{employee_name}手里捏着一张申请表，纸角已经卷了起来。）
- （{employee_name}先发消息问你在不在，又问你忙不忙，最后才问能不能过来。）
- （你开完会回来，{employee_name}已经在门口等了一阵了。）
}
HR:{~进来坐。有什么事，慢慢说。|找我有事吧？别站着，坐下说。|看样子不是小事。说吧，我听着。}
{employee_name}:{GetEmployeeOpeningText()}
{shuffle:
- （答应下来，公司要付出一些代价。对方正等着你的回答。）
- （制度里没有写这种事该怎么办，批不批全在你。）
- （你看了看这个月的安排，又看了看对方的神情。）
}
// The tag lets the game grey a request that can no longer be granted.
+ [答应这个请求$Accept] -> decide("Accept")
+ [婉言拒绝] -> decide("Refuse")

=== decide(decision) ===
HR:{GetDecisionText(decision)}
{employee_name}:{GetReactionText()}
~ FinalizeEvent()
-> END
