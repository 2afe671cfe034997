// Criticised twice running, and wrongly as the employee sees it.

INCLUDE Grievance.ink

{shuffle:
- （自从上次挨了批评，{employee_name}在走廊里遇见你都只是点一下头。）
- （{employee_name}带来了一沓工作记录，每一页都标好了日期。）
- （还是上回那间会议室。这一次，{employee_name}挑了离你最远的位子。）
- （{employee_name}准时到了，把椅子往后挪了半步才坐下。）
- （你发去的消息，{employee_name}只回了一个“好”，连标点都没有。）
}
-> opening ->
{shuffle:
- （接连两次批评，对方都不服气。低头未必丢人；要说是为对方好，得对方真的想往上走。）
- （性子软的人压得住，又硬又倔的人只会反弹。）
}
+ [是我没弄清情况，对不起$Apologize] -> argue("Apologize")
+ [严格是因为看好你$RefuteProgress] -> argue("RefuteProgress")
+ [接受批评也是工作$RefutePressure] -> argue("RefutePressure")
