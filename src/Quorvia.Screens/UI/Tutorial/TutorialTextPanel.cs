/*
 * Types a text into a label and shows a mark when a click is to continue. Whether typing is under
 * way is read from the label itself, so there is no separate flag to keep in step.
 */
namespace Quorvia.Screens;

/// <summary>The player's manager and the box in which her words are typed.</summary>
public sealed class TutorialTextPanel : Widget
{
    private const float TextSpeed = 20;
    private const float IndicatorMoveDistance = 15;

    private readonly Label dialogueText = new Label().TopAligned();
    private readonly NextPageMark nextPageIndicator = new NextPageMark(40, IndicatorMoveDistance).Margin(Space.M);

    public TutorialTextPanel()
    {
        (Anchor, Height, BlocksInput) = (Anchor.TopEdge, 350, false);
        Margin = (Space.L, 0);
        Box box = Card.Dress(new Box { dialogueText.Margin((Space.L, 84, 64, Space.Gap)), nextPageIndicator });
        Add(box.Margin(new Insets(Top: 76)),
            new Portrait(140).Show("o_mentor").At(Anchor.TopLeft, 36, 0),
            new Tag("主管 · 岚姐", Theme.Wine, size: TextSize.Note).At(Anchor.TopLeft, 192, 50));
    }

    /// <summary>
    /// Markup is stripped before counting because it is never shown. If it counted, a finished text
    /// would still seem to be typing.
    /// </summary>
    public bool IsTyping => dialogueText.VisibleCharacters < RichText.Strip(dialogueText.Text).Length;

    public void Clear()
    {
        // The animation is completed before the text is emptied, so that it does not run on over a
        // cleared label.
        TypeTextAnimation.CompleteType(dialogueText);
        dialogueText.Text = "";
        nextPageIndicator.Invite(false);
    }

    /// <param name="continuesOnClick">Whether to show the mark that asks for a click.</param>
    public void Type(string text, bool continuesOnClick)
    {
        TypeTextAnimation.TypeText(dialogueText, text, TextSpeed);
        nextPageIndicator.Invite(continuesOnClick);
    }

    public void CompleteTyping() => TypeTextAnimation.CompleteType(dialogueText);
}
