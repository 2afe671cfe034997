VAR total = 1
~ temp local = 10
~ add_twice(total, 2)
~ add_twice(local, total)
{total} {local} {factorial(10)}
~ swap(total, local)
{total} {local}
~ temp spelled = "<{spell(21)}>"
{spelled}; {spell(3)}.
* [Take {spell(22)}] {local} survives the choice.
- -> END

== function add(ref sum, amount)
~ sum += amount

== function add_twice(ref sum, amount)
~ add(sum, amount)
~ add(sum, amount)

== function swap(ref first, ref second)
~ temp kept = first
~ first = second
~ second = kept

== function factorial(n)
{n <= 1:
    ~ return 1
}
~ return n * factorial(n - 1)

== function spell(n)
{n >= 20:
    twenty
    <>-{spell(n - 20)}
- else:
    {n:
    - 1: one
    - 2: two
    - else: some
    }
}
