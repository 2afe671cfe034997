// A rival has made a department's best an offer.

INCLUDE Resignation.ink

{shuffle:
- （最近{employee_name}总去楼梯间接电话。今天，对方主动敲了你的门。）
- （{employee_name}带来两杯咖啡，把贵的那杯推给了你。你有种不好的预感。）
- （上周{employee_name}请了半天假，回来时穿着一身从没见过的正装。谜底今天揭晓了。）
- （前台说，有家公司给{employee_name}寄来了一只很大的果篮。当天下午，你收到了会议邀请。）
- （{employee_name}最近把文档补得格外齐全。你正觉得欣慰，对方就来敲门了。）
}
-> opening ->
{shuffle:
- （只有一次开口的机会。过得开心、对公司有感情的人本来就好留；求稳的人看重位置，有野心的人看重前途。）
- （别家看上的是部门里最强的人。拼价钱，拼感情，还是让对方掂量一下风险？）
}
+ [开出大合同：加薪四成，提高涨幅$BetterContract] -> answer("BetterContract")
+ [你在这里过得开心$RetentionBetterMood] -> answer("RetentionBetterMood")
+ [你是这里的顶梁柱$RetentionImportance] -> answer("RetentionImportance")
+ [承诺招来强援，一起做大$RetentionFuture] -> answer("RetentionFuture")
+ [跳槽的风险不小$RetentionRisk] -> answer("RetentionRisk")
+ [祝福并放行$AcceptResignation] -> answer("AcceptResignation")
