EXTERNAL GetText(key)
EXTERNAL Act()
VAR employee_name = ""

HR:{GetText("Greeting")}
{" "}
{employee_name} : 时间是10:30
张三：全角冒号
- (menu)
+ [加薪 $ RaiseSalary]
    ~ Act()
    HR:给你加薪。
    -> END
+ [再想想]
    -> menu
+ [换个话题]
    HR:最近怎么样？
    ++ [告辞]
        -> END
    ++ [升职$Promote]
        -> END
    ++ [回到正题]
        -> menu
