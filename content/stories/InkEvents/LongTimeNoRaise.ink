// Years have passed with nothing but the yearly increase.

INCLUDE Grievance.ink

{shuffle:
- （你翻开{employee_name}的档案，调薪记录那一栏已经很久没有添过新的一行了。）
- （{employee_name}来交报销单，交完却站在你桌边没有走。）
- （茶水间里只剩你和{employee_name}。水早就接满了，谁也没动。）
- （{employee_name}来开收入证明。你填上的那个数，让对方看了好一会儿。）
}
-> opening ->
{shuffle:
- （不吵不闹的人最容易被忘记。这份工资到底算高还是算低，开口之前最好心里有数。）
- （对方在意的也许不只是钱，还有自己是不是被忘了。）
}
+ [补上欠的，加薪两成$RaiseSalary] -> concede("RaiseSalary", "Event_Closing_Raise")
+ [这两年预算一直很紧$RefuteBudget] -> argue("RefuteBudget")
+ [加薪看成绩，不看年头$RefutePerformance] -> argue("RefutePerformance")
+ [你的工资本来就不低$RefuteSalaryHigh] -> argue("RefuteSalaryHigh")
+ [不满意可以另寻高就$RefuteLeave] -> argue("RefuteLeave")
+ [承诺年底加薪三成$PromiseDelayRaise] -> promise("PromiseDelayRaise")
