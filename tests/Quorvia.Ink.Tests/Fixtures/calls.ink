EXTERNAL Price(item)
EXTERNAL Close()
Welcome.
+ [Tea for {Price("tea")}]
    ~ Close()
- -> END
