// After years in the same job, the employee wants something new.

INCLUDE Resignation.ink

{shuffle:
- （{employee_name}约你上天台。风很大，对方望着远处的楼群看了好一会儿。）
- （{employee_name}的桌上最近多了几本和工作毫不相干的书。今天，书下面压着一封信。）
- （项目顺利收尾，大家都在庆祝，只有{employee_name}把你拉到了一边。）
}
-> opening ->
{shuffle:
- （对方没有怨气，只是待腻了，而你只能劝一次。职位和待遇够高，或者队伍够有潜力，才值得拿出来说。）
- （心野的人难留，恋旧的人好劝。哪一句话能说到对方心里？）
}
+ [开出大合同：加薪四成，提高涨幅$BetterContract] -> answer("BetterContract")
+ [舍得这里的日子吗$RetentionBetterMood] -> answer("RetentionBetterMood")
+ [从头再来谈何容易$RetentionRisk] -> answer("RetentionRisk")
+ [别放弃如今的位置$RetentionRank] -> answer("RetentionRank")
+ [公司的好戏还在后头$RetentionPotential] -> answer("RetentionPotential")
+ [支持对方去闯$AcceptResignation] -> answer("AcceptResignation")
