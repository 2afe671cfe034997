/*
 * A tile is filled by Setup for current staff or SetupForFormer for those who left. Both choose
 * the colours and the form of the score, then share the private Show for the bust, manager mark,
 * name and click. Tiles come from a pool in UIBranchInfo, so each fill has to overwrite what the
 * last one set. ShowBust is static so that BranchProfile can draw the same bust on its own
 * portrait.
 */
namespace Quorvia.Screens;

/// <summary>The tile of someone who works or has worked at the branch.</summary>
public sealed class UIBranchEmployeeEntry : CardButton
{
    private readonly Portrait _portrait = new(68);
    private readonly Image _managerMark = new Image("Icons/Status/Manager").Size(34);
    private readonly Label nameText = new Label("", TextSize.Small).OneLine();
    private readonly BranchScore _score = new(TextSize.Note, TextSize.Tiny);

    public UIBranchEmployeeEntry()
    {
        (Padding, Radius, ShadowDepth) = (10, Rounding.Row, 4);
        _portrait.Add(_managerMark.Float(Anchor.TopLeft, -6, -10));
        Add(new Row(Space.XS) { _portrait, new Column { nameText, _score }.Grow() });
    }

    public void Setup(BranchEmployee emp, Action<BranchEmployee, UIBranchEmployeeEntry> onClick)
    {
        (Color, nameText.Color) = (Theme.Paper, Color.Black);
        _score.Show(emp);
        Show(emp, onClick);
    }

    public void SetupForFormer(BranchEmployee emp, Action<BranchEmployee, UIBranchEmployeeEntry> onClick)
    {
        (Color, nameText.Color) = (ColorCollection.logBgColor1, ColorCollection.grayText);
        _score.ShowFormer(emp);
        Show(emp, onClick);
    }

    public void SetSelected(bool isSelected)
    {
        Selected = isSelected;
        // White is the untinted state, to which deselecting returns the bust.
        _portrait.Image.Color = isSelected ? ColorCollection.rewardConfirmButtonText : Color.White;
    }

    /// <summary>The branch keeps no photographs: everyone is one of two busts, in the colours of their department.</summary>
    public static void ShowBust(Portrait portrait, BranchEmployee employee)
    {
        // Any gender value other than 女 gets the man's bust.
        portrait.Image.Sprite = new Sprite(employee.gender == Gender.女 ? "Branch/woman" : "Branch/man");
        portrait.Image.Grey = !employee.isActive;
        (portrait.RingColor, portrait.Color) =
            employee.isActive ? (Theme.Of(employee.department), Theme.TintOf(employee.department)) : (Theme.Muted, Theme.Paper);
    }

    private void Show(BranchEmployee employee, Action<BranchEmployee, UIBranchEmployeeEntry> onClick)
    {
        ShowBust(_portrait, employee);
        // A manager who has left loses the mark, since both the active state and the 主管 title are
        // required.
        _managerMark.Active = employee is { isActive: true, professionTitle: ProfessionTitle.主管 };
        nameText.Text = employee.Name;
        // Assigned on each fill, so the click reports the employee now on the tile. The tile
        // passes itself along because the owner has to move the highlight to it.
        OnClick = Click.Big(() => onClick(employee, this));
        // Clears the highlight and portrait tint that a reused tile may bring from its last fill.
        SetSelected(false);
    }
}
