/*
 * Draws one employee's result as a coloured bar whose label holds the number. The row is pooled,
 * so Setup has to wipe what the last employee left before anything else is called. After that,
 * GrowTo animates to the result, or ShowGrown jumps straight to it, and ShowStar marks a
 * department's best.
 */
namespace Quorvia.Screens;

/// <summary>One employee's row in a review: a portrait, a name, and a bar that carries its number.</summary>
public sealed class UIPerformanceBar : Row
{
    private const float StartWidth = 100;

    private readonly UIEmployeeAvatar portraitImage = new(92);
    private readonly Label nameText = new Heading("", TextSize.Note);
    private readonly Tag probationIcon = new("试用期", Theme.Sky, size: TextSize.Tiny);
    private readonly Tag promiseIcon = new("承诺过晋升骨干", Theme.Wine, size: TextSize.Tiny);
    private readonly StarAnimator starIcon = new(1, 60);
    private readonly Label performanceText = new Heading("", TextSize.Small).At(Anchor.Right, -Space.S);
    private readonly Box performanceBar = new Box(Theme.Navy, 12).Size(StartWidth, 44);

    public UIPerformanceBar() : base(Space.S)
    {
        Height = 104;
        performanceBar.Add(performanceText);
        Add(portraitImage,
            new Column(2, Align.Start) { new Row(Space.S) { nameText, probationIcon, promiseIcon }, performanceBar },
            starIcon);
    }

    public void Setup(Employee employee, Color barColor, bool showPromise)
    {
        // Comes first, as a tween left over from earlier use would go on overwriting the width and
        // number set below.
        StopGrowing();
        portraitImage.PopulateBase(employee);
        promiseIcon.Active = showPromise;
        // The promise tag takes precedence: an employee on probation shows the probation tag only
        // when showPromise is false.
        probationIcon.Active = !showPromise && employee.IsOnProbation;
        starIcon.Active = false;
        starIcon.InitializeStar();
        nameText.Text = employee.Name;
        performanceBar.Color = barColor;
        performanceBar.Width = StartWidth;
        performanceText.Color = Tag.InkOn(barColor);
        UpdatePerformance(0);
    }

    public void UpdatePerformance(int value) => performanceText.Text = value.ToString();

    public Box GetPerformanceBar() => performanceBar;

    /// <summary>
    /// The number and the width share one duration, so they arrive together.
    /// </summary>
    public void GrowTo(int value, float width, float duration)
    {
        NumberJumpingAnimation.Play(performanceText, 0, value, duration);
        performanceBar.WidthTo(width, duration);
    }

    public void ShowGrown(int value, float width)
    {
        // Stops any growth in progress, then makes the row fully visible, since a skip can catch
        // it at alpha 0 or halfway through fading in.
        StopGrowing();
        CanvasGroupController.Set(this, true);
        UpdatePerformance(value);
        performanceBar.Width = width;
    }

    public void ShowStar()
    {
        starIcon.Active = true;
        starIcon.PlaySingleStarAnimation(starIcon.Stars[0]);
    }

    private void StopGrowing()
    {
        performanceBar.KillTweens();
        performanceText.KillTweens();
        // Killing a tween leaves its target where it was, so the label's scale is put back by
        // hand.
        performanceText.Scale = 1;
    }
}
