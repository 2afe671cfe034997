// Two promises in a row were broken.

INCLUDE Grievance.ink

{shuffle:
- （{employee_name}翻出一段聊天记录，把手机推到你面前。那是你亲口答应过的话。）
- （你发去的会议邀请，{employee_name}隔了半天才点接受。）
- （{employee_name}坐下后没有寒暄，只是安静地看着你。）
}
-> opening ->
{shuffle:
- （接连两次食言，再许诺已经没有用了。剩下的只有真金白银，和往日的情分。）
- （理亏的是你。对公司感情深的人也许还肯体谅，强压则只对软性子有用。）
}
+ [不说空话，加薪两成$RaiseSalary] -> concede("RaiseSalary", "Event_Closing_Raise")
+ [郑重道歉$Apologize] -> argue("Apologize")
+ [计划有变，你得接受$RefutePressure] -> argue("RefutePressure")
+ [请体谅公司的难处$RefuteUnderstanding] -> argue("RefuteUnderstanding")
