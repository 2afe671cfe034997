/*
 * Paints the street with two drifting clouds and adds a lit room for each window that the loading
 * progress has reached. Fill turns a share into a number of windows and calls LightUp for those
 * still dark; _arrived remembers how far it got, so repeated or lower shares add nothing.
 */
namespace Quorvia.Screens;

/// <summary>The loading panel's picture: a street at dawn, and an office whose windows light up one by one.</summary>
internal sealed class OfficeAtDawn : Widget
{
    private const int WindowsPerFloor = 3;
    private const float CloudSeconds = 10;
    private const float ArrivalSeconds = 0.4f;

    // Where the windows are in the picture.
    private static readonly Rect FirstWindow = new(246, 744, 172, 148);
    private static readonly Vector2 WindowSpacing = new(208, 196);
    private static readonly Color Lamplight = Color.Rgb(0xFBDFA8);

    /// <summary>
    /// Listed in order of arrival. Windows are numbered from 0, left to right and then down, and
    /// each appears once.
    /// </summary>
    private static readonly (int Window, string Portrait)[] Arrivals =
    [
        (7, "Other/o_hr"), (3, "Male_Young/my_03"), (2, "Female_Young/fy_05"),
        (8, "Male_MiddleAged/mm_02"), (0, "Female_MiddleAged/fm_04"), (4, "Female_Young/fy_12"),
        (6, "Female_Young/fy_21"), (1, "Male_Young/my_14"), (5, "Male_Young/my_08"),
    ];

    private int _arrived;

    public OfficeAtDawn() => Add(new Image("Loading/street"), Cloud(-70, 520, 260, drift: 70), Cloud(840, 500, 200, drift: -60));

    /// <summary>Lights up a share of the windows.</summary>
    public void Fill(float share)
    {
        // A share of 0.5 gives 4.5, so five windows are lit. The cap at 1 keeps the index within
        // the array.
        while (_arrived < Math.Min(share, 1) * Arrivals.Length)
        {
            (int window, string portrait) = Arrivals[_arrived++];
            LightUp(window, portrait);
        }
    }

    private static Image Cloud(float x, float y, float width, float drift)
    {
        Image cloud = new Image("Loading/cloud") { Alpha = 0.2f }.Width(width).At(x, y);
        cloud.MoveXTo(x + drift, CloudSeconds).Ease(Ease.InOutSine).Yoyo();
        return cloud;
    }

    private void LightUp(int window, string portrait)
    {
        // Window 7 is column 1, row 2, so its corner is at 246 + 208 = 454 and 744 + 2 * 196 =
        // 1136.
        Vector2 corner = FirstWindow.TopLeft + WindowSpacing * new Vector2(window % WindowsPerFloor, window / WindowsPerFloor);
        // Starts one window height too low, where the room's clipping hides it, and then rises
        // into view.
        Image colleague = new Image("Portraits/" + portrait).Size(FirstWindow.Height).At(Anchor.Bottom, y: FirstWindow.Height);
        var room = new Box(Lamplight, radius: 16) { Size = FirstWindow.Size, Alpha = 0, Clip = true };
        room.Add(colleague);
        Add(room.At(corner.X, corner.Y));

        room.FadeTo(1, ArrivalSeconds / 2);
        colleague.MoveYTo(0, ArrivalSeconds).Ease(Ease.OutCubic);
    }
}
