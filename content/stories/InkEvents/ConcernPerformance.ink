// The company missed the year's target.

INCLUDE Grievance.ink

{shuffle:
- （年度总结会散了，{employee_name}还望着屏幕上那根没够到目标线的柱子。）
- （墙上“冲刺全年目标”的横幅还没摘。{employee_name}站在下面等你。）
- （新一年的计划刚发下去，{employee_name}就带着去年的报表来了。）
}
-> opening ->
{shuffle:
- （最在意公司输赢的，往往是最有抱负的人。这股劲用好了，就是新一年的动力。）
- （目标没完成是事实。是激起对方的斗志，还是由你来立军令状？）
}
+ [不甘心就一起赢回来$RefuteWorkHard] -> argue("RefuteWorkHard")
+ [胜败常有，去留自便$RefuteLeave] -> argue("RefuteLeave")
+ [承诺引进高水平人才$PromiseRecruit] -> promise("PromiseRecruit")
+ [承诺最迟明年达标$PromiseTarget] -> promise("PromiseTarget")
