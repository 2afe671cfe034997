namespace Quorvia.Game.Views;

/// <summary>The recruitment panel.</summary>
public interface IRecruitmentView
{
    /// <summary>The mark of unread branch plans on the plan tab.</summary>
    void UpdateRecruitCornerMark(bool showRedDot);
}
