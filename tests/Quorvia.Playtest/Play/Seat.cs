namespace Quorvia.Playtest;

/// <summary>A player's place in front of the game: the screen, the pointer and the keyboard, and nothing behind them.</summary>
public sealed class Seat(HeadlessHost game)
{
    /// <summary>Long frames get through the animations in a few ticks.</summary>
    private const float WaitingFrame = 0.5f;
    private const float HandFrame = 1f / 60;
    private const float WheelNotch = 150;
    private const float SwipeReach = 320;

    /// <summary>Told of the frontmost screen whenever the player takes it in.</summary>
    public event Action<Widget>? Looked;

    public Widget Screen => game.Stage;

    /// <summary>The main screen, whatever lies over it.</summary>
    public UIMainInterface Office => (UIMainInterface)Layers.Instance[Layer.Main].Children[0];

    /// <summary>The screen or popup that has the middle of the window.</summary>
    public Widget Front => At(Screen.Bounds.Center)?.Closest<Widget>(widget => widget.Parent?.Parent is Layers) ?? Screen;

    public Widget? At(Vector2 point) => game.Stage.WidgetAt(point);

    public Widget Look()
    {
        Widget front = Front;
        Looked?.Invoke(front);
        return front;
    }

    /// <summary>Lets everything come to rest, and looks.</summary>
    public Widget Wait()
    {
        game.FrameSeconds = WaitingFrame;
        game.Settle();
        return Look();
    }

    /// <summary>Lets time pass in one frame, whatever is in motion.</summary>
    public void Pause(float seconds) => game.Step(seconds);

    public bool CanTap(Widget widget) => game.CanTap(widget);

    /// <summary>Taps the front screen's button of that caption.</summary>
    public bool Tap(string caption) => Tap(Front.ButtonCalled(caption));

    /// <summary>Scrolls to a widget, taps it and waits for what follows.</summary>
    /// <returns>False, with nothing done, when it is not there or the pointer can't get at it.</returns>
    public bool Tap(Widget? widget)
    {
        if (widget is null || !CanTap(ScrollTo(widget)))
            return false;

        Click(widget.Bounds.Center);
        Wait();
        return true;
    }

    /// <summary>Closes one panel after the other, as long as the frontmost has a cross.</summary>
    public void CloseAll()
    {
        if (Front is var panel && Tap("close") && Front != panel)
            CloseAll();
    }

    public void Click(Vector2 point) => Hands().Tap(point);

    public void Drag(Vector2 start, Vector2 offset) => Hands().Drag(start, offset);

    public void Swipe(Widget card, bool toTheRight) =>
        Drag(card.Bounds.Center, new Vector2(toTheRight ? SwipeReach : -SwipeReach, 0));

    public void Wheel(Vector2 point, float notches) => game.Stage.Wheel(point, notches);

    public void Type(string text) => game.Stage.TypeText(text);

    public void Press(EditKey key) => game.Stage.PressKey(key);

    /// <summary>Turns the wheel until a row of a list is in view.</summary>
    public T ScrollTo<T>(T row) where T : Widget
    {
        if (row.Closest<ScrollView>() is { Bounds: var view } && !view.Inset((0, Space.L)).Contains(row.Bounds.Center))
        {
            Wheel(view.Center, (view.Center.Y - row.Bounds.Center.Y) / WheelNotch);
            Pause(WaitingFrame);
        }

        return row;
    }

    private HeadlessHost Hands()
    {
        game.FrameSeconds = HandFrame;
        return game;
    }
}
