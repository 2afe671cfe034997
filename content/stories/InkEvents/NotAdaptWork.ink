// A recent hire can't keep up.

INCLUDE Grievance.ink

{shuffle:
- （{employee_name}的显示器边上贴满了便利贴，好几张都画着问号。）
- （你一叫名字，{employee_name}立刻站了起来，像是等着挨批评。）
- （晚上九点，办公室只剩{employee_name}一个人，还在对着白天的会议记录查资料。）
}
-> opening ->
{shuffle:
- （对方缺的是本事，也是信心。好强的人要激，坚韧的人要鼓劲，悟性高的人只需要有人点破。）
- （送去培训最稳妥，只是要花钱，还要耽误两个月的产出。）
}
+ [公司出钱，培训两个月$Train] -> concede("Train", "Event_Closing_Training")
+ [你还没有使出全力$RefuteLazy] -> argue("RefuteLazy")
+ [咬咬牙，这道坎能过去$RefuteOvercomeDifficulty] -> argue("RefuteOvercomeDifficulty")
+ [你学得比自己以为的快$RefutePotential] -> argue("RefutePotential")
