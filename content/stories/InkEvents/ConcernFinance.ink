// The company has been over its salary cap for months.

INCLUDE Grievance.ink

{shuffle:
- （茶水间的零食架空了好些天。{employee_name}看看架子，又看看你。）
- （财务室的门最近总关着。{employee_name}路过时放慢了脚步，随后拐进了你的办公室。）
- （{employee_name}压低声音，问你有没有五分钟。）
}
-> opening ->
{shuffle:
- （开支连着几个月超标，瞒是瞒不住的。忠心的人肯共渡难关，有野心的人想的是翻盘。）
- （要把开支压回去，就得有人降薪或者离开。这个承诺可不轻。）
}
+ [请和公司共渡难关$RefuteUnderstanding] -> argue("RefuteUnderstanding")
+ [把业绩做上去就有钱了$RefuteWorkHard] -> argue("RefuteWorkHard")
+ [信不过公司可以先走$RefuteLeave] -> argue("RefuteLeave")
+ [承诺把开支压回预算$PromiseFinance] -> promise("PromiseFinance")
