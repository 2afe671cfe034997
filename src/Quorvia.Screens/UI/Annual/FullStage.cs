namespace Quorvia.Screens;

/// <summary>A year-end screen: a painted scene over the whole canvas, with the one button that leads on.</summary>
public abstract class FullStage : Box
{
    protected FullStage(string scenery, string confirmText) : base(Theme.Navy)
    {
        Clip = true;
        confirmButton = new GoldButton(confirmText, Click.Big(OnConfirmClick)).Width(560).At(Anchor.Bottom, y: -Space.XL);
        var scene = new Widget { new Image("Stages/" + scenery) };
        Add(scene, confirmButton);
        ContentHost = scene;
    }

    protected RaisedButton confirmButton { get; }

    public abstract void OnConfirmClick();
}
