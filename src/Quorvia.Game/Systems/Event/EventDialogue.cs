namespace Quorvia.Game.Systems;

/// <summary>A talk that an event brings about. It closes straight onto the office, which has to show the outcome.</summary>
public abstract class EventDialogue : BaseDialogueManager
{
    protected override void EndDialogue()
    {
        View.Main.UpdateMainInterfaceTotally();
        base.EndDialogue();
    }
}
