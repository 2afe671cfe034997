// An unhappy employee whose grievance went unsettled.

INCLUDE Resignation.ink

{shuffle:
- （{employee_name}的工位已经收拾干净，桌上只剩一封辞职信。）
- （{employee_name}把工牌摘下来，端端正正地放在你面前。）
- （离职申请的“原因”一栏里，{employee_name}只写了四个字，“你们知道”。）
}
-> opening ->
{shuffle:
- （机会只有一次。有野心的人难以拒绝一份大合同；对公司还有感情、又不爱较真的人，也许在等一句道歉。）
- （走到这一步，讲道理已经晚了。你还拿得出什么？）
}
+ [开出大合同：加薪四成，提高涨幅$BetterContract] -> answer("BetterContract")
+ [诚恳道歉，请求留下$Apologize] -> answer("Apologize")
+ [批准离职$AcceptResignation] -> answer("AcceptResignation")
