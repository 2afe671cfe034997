// Work has stopped being any fun.

INCLUDE Grievance.ink

{shuffle:
- （下班一个小时了，{employee_name}还坐在工位上，屏幕早已自动熄灭。）
- （你在楼梯间找到了{employee_name}，对方手里的咖啡已经凉透了。）
- （午饭时间，{employee_name}又说不饿。你多带了一份三明治过去。）
- （同事们笑成一团的时候，{employee_name}戴着耳机。你发现那副耳机根本没有连上。）
}
-> opening ->
{shuffle:
- （心情的事没有标准答案。坚韧的人能自己缓过来，好强的人吃激将法，随和的人也许只想被听见。）
- （是给点实在的，还是好好聊一聊？话要是说错了人，只会雪上加霜。）
}
+ [加薪一成，算是心意$RaiseSalary] -> concede("RaiseSalary", "Event_Closing_Raise")
+ [放一个月的假$Vacation] -> concede("Vacation", "Event_Closing_Vacation")
+ [相信你能自己调整好$RefuteSelfRegulation] -> argue("RefuteSelfRegulation")
+ [再消沉下去就被人超过了$RefuteLazy] -> argue("RefuteLazy")
+ [我也有过这样的时候$RefuteEmpathy] -> argue("RefuteEmpathy")
+ [承诺让你重新开心起来$PromiseImproveMood] -> promise("PromiseImproveMood")
