// Hardly anyone delivers as much for as little pay.

INCLUDE Grievance.ink

{shuffle:
- （{employee_name}抱着电脑进来，屏幕上是一份做得很漂亮的个人业绩汇总。）
- （绩效表刚贴出来，{employee_name}在前面看了一会儿，转身朝你走来。）
- （你核对报表时发现，论性价比，全公司没几个人比得过{employee_name}。看来本人也发现了。）
- （又一个难啃的任务提前交了。{employee_name}没有回工位，径直来了你这里。）
}
-> opening ->
{shuffle:
- （花得少、干得多的人，往往也是别家最想要的人。拒绝的理由得经得起对方的计算器。）
- （绩效上挑不出毛病。能谈的只有钱怎么给，或者为什么给不了。）
}
+ [按功行赏，加薪两成$RaiseSalary] -> concede("RaiseSalary", "Event_Closing_Raise")
+ [提高今后每年的涨幅$RaiseRate] -> concede("RaiseRate", "Event_Closing_Rate")
+ [成绩认可，但预算不够$RefuteBudget] -> argue("RefuteBudget")
+ [以你的能力，工资不算低$RefuteSalaryHigh] -> argue("RefuteSalaryHigh")
+ [做好工作是本分$RefuteLeave] -> argue("RefuteLeave")
+ [承诺年底加薪三成$PromiseDelayRaise] -> promise("PromiseDelayRaise")
