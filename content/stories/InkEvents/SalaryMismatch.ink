// The salary has fallen behind what the ability is worth.

INCLUDE Grievance.ink

{shuffle:
- （{employee_name}带着手机进来，屏幕还停在招聘软件的页面上。）
- （{employee_name}把一张对折的纸放在桌上，上面是几家同行的薪资范围。）
- （发薪日的第二天，你约{employee_name}在小会议室见面。）
- （{employee_name}说想请你喝杯咖啡。到了楼下，却抢着点了最便宜的那种。）
- （{employee_name}来问个税怎么算。问完了，又把那张工资条翻来覆去地看。）
- （下班的电梯里只有你们两个人。{employee_name}看着楼层的数字，忽然问你急不急着走。）
}
-> opening ->
{shuffle:
- （论本事，这份工资确实低了。要讲预算，账上得真的紧；要讲绩效，得看对方拿的和干的是否相称。）
- （对方是做过功课来的。现在加、以后加，还是找一个站得住脚的理由不加？）
- （这样的人，放到外面是不愁去处的。你手里有预算，还是有道理？）
}
+ [立刻加薪两成$RaiseSalary] -> concede("RaiseSalary", "Event_Closing_Raise")
+ [提高今后每年的涨幅$RaiseRate] -> concede("RaiseRate", "Event_Closing_Rate")
+ [公司预算实在紧张$RefuteBudget] -> argue("RefuteBudget")
+ [工资要看实际产出$RefutePerformance] -> argue("RefutePerformance")
+ [待遇就是这样，去留随你$RefuteLeave] -> argue("RefuteLeave")
+ [承诺年底加薪三成$PromiseDelayRaise] -> promise("PromiseDelayRaise")
