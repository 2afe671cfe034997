VAR seven = 7
VAR half = 0.5
VAR yes = true
VAR name = "Lin"
CONST LIMIT = 3
{seven / 2} {-seven / 2} {seven % LIMIT} {-seven % LIMIT} {seven / FLOAT(2)} {seven * half} {5.5 % 2}
{(half * 6) / 2} {FLOOR(seven * half) / 2} {CEILING(half)} {INT(-half)} {MIN(seven, half)} {MAX(seven, 9)}
{0.1 + 0.2} {seven / 3.1} {0 * -seven} {2147483647 + seven} {seven / 0}
{POW(2, -1)} {POW(10, 20)} {POW(10, 21)} {1.5 / 100000} {1.5 / 10000000}
{yes + yes} {yes == 1} {not yes} {not seven} {not half} {seven && half} {0 || not yes} {seven >= 7} {seven != 7}
{name + seven} {half + name} {name + yes} {name ? "in"} {name !? "in"} {name == "Lin"} {"7" == seven} {"": full|empty}
~ temp greeting = "Dear {name}, {yes: yes|no}"
~ seven += 3
~ name = greeting + "!"
{name} {seven}
