/*
 * Frames a portrait sprite in a ring, which DrawOver paints above the picture. Show picks the
 * sprite and both colours, and without a department it restores gold and sky, so a reused frame
 * keeps no old department.
 */
namespace Quorvia.Screens;

/// <summary>A face in a round frame.</summary>
public class Portrait : Box
{
    private const float RingShare = 0.03f;

    public Portrait(float size) : base(Theme.Sky, Corners.Round)
    {
        Size = new Vector2(size);
        // At least 3 wide: size 200 gives 6, but size 60 would give only 1.8.
        RingWidth = Math.Max(3, size * RingShare);
        // The inset is fixed here; a later change of RingWidth does not move the picture.
        Image = new Image { Fit = ImageFit.Cover, Radius = Corners.Round, Margin = RingWidth / 2 };
        Add(Image);
    }

    public Image Image { get; }
    public Color RingColor { get; set; } = Theme.Gold;
    public float RingWidth { get; set; }

    /// <summary>With a department, the frame and the background take its colours.</summary>
    public Portrait Show(string portraitID, Department? department = null)
    {
        Image.Sprite = ResourceManager.Instance.GetPortrait(portraitID);
        (RingColor, Color) = department is { } own ? (Theme.Of(own), Theme.TintOf(own)) : (Theme.Gold, Theme.Sky);
        return this;
    }

    protected override bool Catches(Vector2 localPoint) => false;

    protected override void DrawOver(Painter painter) => painter.Outline(LocalBox, RingColor, RingWidth, Radius);
}
