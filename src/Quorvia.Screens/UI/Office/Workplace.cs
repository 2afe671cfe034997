/*
 * Shows a desk in one of two states, switched by Seat and Vacate: an avatar with mood halo and
 * thought bubble, or a chair with a button that calls the given action. The widgets for both are
 * built once in the constructor and toggled afterwards. The belongings image has no sprite until
 * one of the two methods runs, so call either before showing the desk.
 */
namespace Quorvia.Screens;

/// <summary>One desk of the office, with the employee who sits at it or an empty chair that leads to recruitment.</summary>
internal sealed class Workplace : Widget
{
    private const float AvatarSize = 180;
    private const float HaloWidth = 14;
    private const float DeskTop = 172;
    private const float NameTop = 205;

    private readonly UIEmployeeAvatar _avatar = new(AvatarSize, showName: true);
    private readonly Image _belongings = new();
    private readonly Button _vacancy;
    private readonly UIIdleBubble _bubble = new();

    private readonly AvatarMoodWaveAnimation _moodCircle = new()
    {
        WaveMinSize = AvatarSize,
        WaveMaxSize = AvatarSize * 1.5f,
        HaloMinAlpha = 0.55f,
        HaloMaxAlpha = 1,
    };

    public Workplace(Action onEmptyPlaceClick)
    {
        Height = 284;
        // Stretches the avatar down to the end of its name. The vacancy caption uses the same top
        // and height, so both texts sit in the same place.
        _avatar.Height = NameTop + _avatar.NameText.Height;

        var plus = new Box(Theme.Paper, Corners.Round) { new Icon("plus", 44, Theme.GoldDeep).At(Anchor.Center) };
        var caption = new Label("虚位以待", TextSize.Small, Theme.Navy.WithAlpha(0.6f));
        _vacancy = new Button(onEmptyPlaceClick)
        {
            plus.Size(76).At(Anchor.Top, 0, 58).ClickThrough(),
            caption.Height(_avatar.NameText.Height).At(Anchor.Top, 0, NameTop),
        };
        _vacancy.HoverChanged += hovered => plus.ScaleTo(hovered ? 1.15f : 1, 0.12f).Unscaled();

        // The halo is 180 + 2 × 14 = 208 wide and starts 14 above the avatar, which puts both
        // centres at 90.
        Add(_moodCircle.Size(AvatarSize + 2 * HaloWidth).At(Anchor.Top, 0, -HaloWidth).Inactive(),
            new Image("Office/desk").At(Anchor.Top, 0, DeskTop),
            _belongings.At(Anchor.Top),
            _vacancy,
            _avatar.At(Anchor.Top).Inactive());
        Add(_bubble.Float(Anchor.Top, 0, -UIIdleBubble.Room + 16));
    }

    public void Seat(Employee employee, bool hasDelay)
    {
        (_avatar.Active, _vacancy.Active) = (true, false);
        _belongings.Sprite = new Sprite($"Office/Belongings/{employee.department}");
        _bubble.ShowBubble(employee, hasDelay);

        // A thought with a duration of 0 starts the wave. The else branch matters because the desk
        // may still be waving for whoever was shown before.
        if (employee.thoughts.Exists(thought => thought.currentDuration == 0))
            _moodCircle.PlayWave();
        else
            _moodCircle.StopWave();
        _moodCircle.PlayHalo(ColorCollection.moodGradientColors[MoodSystem.GetMoodDescription(employee.moodValue)].Full);

        _avatar.PopulateDetailedly(employee, UIMainInterface.Instance.HandleEmpAvatarClick, showIcon: true);
    }

    public void Vacate()
    {
        (_avatar.Active, _vacancy.Active) = (false, true);
        _belongings.Sprite = new Sprite("Office/chair");
        // Icons, bubble and mood animation are cleared one by one, so nothing of the last employee
        // lingers over the chair.
        _avatar.HideIcons();
        _bubble.HideBubble();
        _moodCircle.StopMoodAnimation();
    }
}
