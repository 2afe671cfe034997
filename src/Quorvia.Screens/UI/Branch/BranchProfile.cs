/*
 * Builds the card's widgets once in the constructor and refills them for whichever employee is
 * passed to Show. The bust comes from UIBranchEmployeeEntry.ShowBust and the score from
 * BranchScore, so the card looks the same as that person's tile. Closing is left to the owner
 * through the onClose callback.
 */
namespace Quorvia.Screens;

/// <summary>One branch employee's card: post, years, character and score.</summary>
public sealed class BranchProfile : Row
{
    private readonly Portrait _portrait = new(150);
    private readonly Heading empNameText = new Heading().Centered();
    private readonly Label empBasicInfoText = new("", TextSize.Note, Theme.Slate);
    private readonly BranchScore _score = new(TextSize.Display, TextSize.Note);

    public BranchProfile(Action onClose) : base(Space.M)
    {
        Card.Dress(this).Padding = (Space.M, Space.S);
        Add(new Column(Space.XS, Align.Center) { _portrait, empNameText }.Width(180),
            empBasicInfoText.Grow(),
            new Column(align: Align.Center) { new Label("评分", TextSize.Small, Theme.Slate), _score }
                .Margin(new Insets(Top: Space.L)),
            new IconButton("arrow_left", onClose, Theme.Slate).Float(Anchor.TopRight, Space.S, -Space.XS));
    }

    public void Show(BranchEmployee emp)
    {
        UIBranchEmployeeEntry.ShowBust(_portrait, emp);
        empNameText.Text = emp.Name;
        // Someone who has left gets just 已离职; number, stage and length of service are for active
        // staff.
        string standing = emp.isActive ? $"{emp.GetDisplayID()}号{emp.stage}员工\n已入职{emp.GetEmployLengthInMonthsString()}" : "已离职";
        empBasicInfoText.Text = $"{emp.GetTitle()}\n{standing}\n性格: {emp.character}";
        _score.Show(emp);
    }
}
