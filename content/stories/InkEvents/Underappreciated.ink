// An able employee has gone years without a rank.

INCLUDE Grievance.ink

{shuffle:
- （{employee_name}的工牌带子已经磨得起了毛，上面的职级还和入职那天一样。）
- （新项目的名单公布后，{employee_name}一下午都没怎么说话。）
- （{employee_name}在荣誉墙前站着。见你过来，对方装作只是路过。）
- （{employee_name}刚替别人收拾完一个烂摊子，端着水杯，在你门口停了下来。）
- （你翻到{employee_name}的档案。评语一栏年年都很好，职级一栏年年都一样。）
}
-> opening ->
{shuffle:
- （有能力，也有资历，缺的是一个名分。野心不大的人等得起，绩效好的人可驳不倒。）
- （骨干奖章要到年底才发，数量也有限。许诺之前，先想想到时候给不给得出。）
}
+ [先加薪两成$RaiseSalary] -> concede("RaiseSalary", "Event_Closing_Raise")
+ [你的绩效还不够突出$RefutePerformanceBad] -> argue("RefutePerformanceBad")
+ [机会会有的，再等一等$RefutePatience] -> argue("RefutePatience")
+ [觉得屈才可以离开$RefuteLeave] -> argue("RefuteLeave")
+ [承诺年底加薪三成$PromiseDelayRaise] -> promise("PromiseDelayRaise")
+ [承诺一年内晋升骨干$PromiseCore] -> promise("PromiseCore")
