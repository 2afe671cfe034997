// The team has outgrown its manager.

INCLUDE Grievance.ink

{shuffle:
- （部门例会刚散，{employee_name}最后一个出来，脸色不太好看。）
- （{employee_name}进门前朝走廊两头看了看，又把百叶窗拉了下来。）
- （{employee_name}提议去楼下便利店聊，说有些话在公司里不方便讲。）
- （{employee_name}把一份被主管改过的方案放到你面前，旁边是改之前的那份。）
}
-> opening ->
{shuffle:
- （替主管说话要有凭据。这个部门的业绩和气氛，哪一样拿得出手？）
- （换掉主管会惊动整个部门，调走一个人动静小些。爱较真的人可不容易被说服。）
}
+ [部门的业绩摆在那里$RefuteDeptPerf] -> argue("RefuteDeptPerf")
+ [大家相处得还不错$RefuteDeptHarmony] -> argue("RefuteDeptHarmony")
+ [主管人选轮不到你定$RefuteLeave] -> argue("RefuteLeave")
+ [承诺把你调去别的部门$PromiseTransfer] -> promise("PromiseTransfer")
+ [承诺更换主管$PromiseReplaceManager] -> promise("PromiseReplaceManager")
