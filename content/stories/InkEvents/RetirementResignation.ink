// A veteran has reached retirement.

INCLUDE Resignation.ink

{shuffle:
- （{employee_name}用了多年的保温杯已经掉了漆。今天，杯子旁边放着一份退休申请。）
- （{employee_name}把一摞写满的工作笔记搬到你桌上，说是留给年轻人的。）
- （{employee_name}戴上老花镜，把退休表格从头到尾看了一遍，才递给你。）
}
-> opening ->
{shuffle:
- （对公司感情深、又喜欢安稳日子的人，多半愿意再留几年。）
- （是请这位老将再干几年，还是让对方好好歇一歇？）
}
+ [邀请退休返聘$Rehire] -> answer("Rehire")
+ [送上退休祝福$AcceptResignation] -> answer("AcceptResignation")
