namespace Quorvia.Screens;

/// <summary>How well one side of a candidate is known: a percentage on a bar that grows past a star for each question.</summary>
public sealed class KnowledgeBar : Box
{
    public const float FullWidth = 300;

    private const float EmptyWidth = 85;
    private const float StepWidth = 60;
    private const float BarAnimDuration = 0.5f;

    private readonly Box _fill = new Box(Theme.NavyLight, Corners.Round).Width(EmptyWidth).At(Anchor.LeftEdge);
    private readonly Heading _percent = new Heading("", TextSize.Tiny, Color.White).Centered();
    private readonly StarAnimator _stars = new(4, starSize: 30, Theme.Paper) { Gap = 27 };

    public KnowledgeBar() : base(Theme.Sand, Corners.Round)
    {
        Size = new Vector2(FullWidth, 48);
        Add(_fill, _percent.Width(EmptyWidth).At(Anchor.LeftEdge), _stars.At(Anchor.Right, -17, 0));
    }

    /// <summary>While initialising, the stars start afresh and light without a sound.</summary>
    public void UpdateKnowledgeBar(int knowledge, bool isInitializing)
    {
        _percent.Text = $"{knowledge}%";
        if (knowledge is < 0 or > 100 || knowledge % InterviewRecord.KNOWLEDGE_INCREMENT != 0)
        {
            Logger.Log("了解程度进度条更新错误", LogLevel.Error);
            return;
        }

        int level = knowledge / InterviewRecord.KNOWLEDGE_INCREMENT;
        _fill.KillTweens();
        _fill.WidthTo(Math.Max(EmptyWidth, StepWidth * (level + 1)), BarAnimDuration).Ease(Ease.InOutQuad);
        if (isInitializing || level == 0)
            _stars.InitializeStar();
        _stars.AnimateToLevel(level, isInitializing);
    }
}
