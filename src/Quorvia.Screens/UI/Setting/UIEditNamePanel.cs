/*
 * Lets the player edit a name and hands it to the caller's callback once it passes the checks.
 * Setup supplies the limits and the callback, and has to run each time before the popup is used.
 * The submit key and the button share one action, so neither can bypass Validate.
 */
namespace Quorvia.Screens;

/// <summary>Edits a name, and lets through only one that is of the right length, decent and no rival's.</summary>
public sealed class UIEditNamePanel : Popup
{
    private readonly TextField inputField = new("输入新的名字");
    private readonly Label noteText = new Label("", TextSize.Small, Theme.Slate).Margin((Space.XS, 0));
    private int _charLimitFloor;
    private int _charLimitCeiling;
    private Action<string>? _onConfirm;

    public UIEditNamePanel() : base("修改名称", Click.Big(Hide))
    {
        Action confirm = Click.Big(OnConfirmClick);
        inputField.OnSubmit = _ => confirm();
        Width = 820;
        Add(new Column(Space.S) { inputField, noteText }, new GoldButton("确认", confirm));
    }

    public void Setup(string currentName, int charLimitFloor, int charLimitCeiling, Action<string> onConfirm)
    {
        (_charLimitFloor, _charLimitCeiling, _onConfirm) = (charLimitFloor, charLimitCeiling, onConfirm);
        noteText.Text = $"可输入{charLimitFloor}~{charLimitCeiling}个汉字";
        inputField.Text = currentName;
        inputField.Focus();
    }

    private static void Hide() => UIManager.Instance.HideEditNamePanel();

    private void OnConfirmClick()
    {
        // A refused name stays in the field, which gets the focus back so that it can be
        // corrected.
        if (!Validate(inputField.Text))
        {
            inputField.Focus();
            return;
        }

        _onConfirm?.Invoke(inputField.Text);
        Hide();
    }

    private bool Validate(string currentText)
    {
        // No objection means that the name is accepted; otherwise the objection itself is the
        // notification to show.
        if (FindObjection(currentText) is not { } objection)
            return true;

        NotificationController.Instance.Show(objection);
        return false;
    }

    private NotificationType? FindObjection(string name)
    {
        // Both limits are inclusive: with 3 and 10, names of 3 and 10 characters pass and one of 2
        // is refused. A name of nothing but spaces fails whatever its length. The first objection
        // found is the one reported.
        if (name.Length < _charLimitFloor || name.Length > _charLimitCeiling || string.IsNullOrWhiteSpace(name))
            return NotificationType.Setting_NameSizeInvalid;
        if (SensitiveWordFilter.Instance.ContainsSensitiveWord(name))
            return NotificationType.Setting_NameSensitive;
        return AwardSystem.Instance.HasSameCompanyName(name) ? NotificationType.Setting_NameDuplicate : null;
    }
}
