// The employee would lead the department better than its manager does.

INCLUDE Grievance.ink

{shuffle:
- （你路过时，几位同事正围着{employee_name}讨论方案。主管坐在一旁，没插上话。）
- （{employee_name}今天穿得格外正式，手里拿着一份部门规划。）
- （{employee_name}约你吃午饭。菜还没上，对方先放下了筷子。）
}
-> opening ->
{shuffle:
- （论带队的本事，对方确实胜过现任。可主管的位子只有一个。）
- （要保现任主管，就得拿出业绩或人心来。越有主见的人，越难用场面话打发。）
}
+ [位子不动，加薪两成$RaiseSalary] -> concede("RaiseSalary", "Event_Closing_Raise")
+ [现任主管的业绩不差$RefuteDeptPerf] -> argue("RefuteDeptPerf")
+ [换人会伤了团队和气$RefuteDeptHarmony] -> argue("RefuteDeptHarmony")
+ [这里暂时没有你的位子$RefuteLeave] -> argue("RefuteLeave")
+ [承诺半年内升任主管$PromiseAppointManager] -> promise("PromiseAppointManager")
