// A manager whose department trails the company blames the team.

INCLUDE Grievance.ink

{shuffle:
- （主管例会上，{employee_name}的部门又排在后面。散会后，对方留了下来。）
- （{employee_name}把部门的绩效表放到你面前，上面用红笔圈了好几处。）
- （白板上的排期擦了又写。{employee_name}盯着它，长长地叹了口气。）
}
-> opening ->
{shuffle:
- （部门落后，是兵不行还是将不行？把责任推回去之前，先掂量一下这位主管的本事。）
- （培训见效快，招人更治本。要劝对方耐心，部门里得真有好苗子。）
}
+ [安排全部门培训$DeptTrain] -> concede("DeptTrain", "Event_Closing_Training")
+ [问题出在你的带法上$RefuteLeadingBad] -> argue("RefuteLeadingBad")
+ [这支队伍还有潜力$RefuteDeptPotential] -> argue("RefuteDeptPotential")
+ [带不了就换人来带$RefuteLeave] -> argue("RefuteLeave")
+ [承诺为部门招一名强手$PromiseDeptRecruit] -> promise("PromiseDeptRecruit")
