// The best people keep leaving.

INCLUDE Grievance.ink

{shuffle:
- （又一张工位空了出来。{employee_name}路过时，顺手把那把椅子推了回去。）
- （{employee_name}拿着一份交接清单来找你，上面的名字都已经不在通讯录里了。）
- （散伙饭的第二天，{employee_name}来得很早，像是有话憋了一夜。）
}
-> opening ->
{shuffle:
- （接连走了两个好手，留下的人心里没底。要说后继有人，队伍里得真有潜力。）
- （对方想看到公司还在往上走。一个强援，或者一份更好的年报，都比安慰管用。）
}
+ [留下的人会成长起来$RefutePotential] -> argue("RefutePotential")
+ [人来人往很正常$RefuteLeave] -> argue("RefuteLeave")
+ [承诺招来新的高手$PromiseRecruit] -> promise("PromiseRecruit")
+ [承诺今年业绩超过去年$PromiseBetterPerf] -> promise("PromiseBetterPerf")
