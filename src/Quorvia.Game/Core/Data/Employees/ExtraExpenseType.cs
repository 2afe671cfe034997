namespace Quorvia.Game.Core;

/// <summary>One-off expenses that count against the salary budget.</summary>
public enum ExtraExpenseType
{
    签字费,
    解雇赔偿,
    培训费用,
    预支工资,
    猎头抽成,
}
