// The employee's strengths lie outside their department's work.

INCLUDE Grievance.ink

{shuffle:
- （{employee_name}的笔记本摊在桌上，写得最满的那几页，都和本职工作无关。）
- （隔壁部门开会时，你看见{employee_name}在玻璃门外站着听了很久。）
- （{employee_name}把同一份东西改到了第六版，见你过来，苦笑着合上了电脑。）
}
-> opening ->
{shuffle:
- （对方的长处确实不在这里。肯为部门咬牙的，得是既坚韧又忠心的人。）
- （是把人放到对的位置，还是帮对方把短板补上？光靠劝，要看对方有没有那股韧劲。）
}
+ [加薪一成作为补偿$RaiseSalary] -> concede("RaiseSalary", "Event_Closing_Raise")
+ [公司出钱，培训两个月$Train] -> concede("Train", "Event_Closing_Training")
+ [部门现在离不开你$RefuteDeptDemand] -> argue("RefuteDeptDemand")
+ [再坚持一下就顺手了$RefuteAdapt] -> argue("RefuteAdapt")
+ [岗位不会为谁改变$RefuteLeave] -> argue("RefuteLeave")
+ [承诺调到别的部门$PromiseTransfer] -> promise("PromiseTransfer")
