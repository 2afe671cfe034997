/*
 * Plays one story whose lines are found by text keys made from the employee's bond and from what
 * triggered the talk. StartBondDialogue stores both before it starts the conversation, because the
 * functions and variables given to the story build their keys from those two fields.
 */
using Quorvia.Ink;

namespace Quorvia.Game.Systems;

/// <summary>The one personal talk that an employee with a bond asks for. It changes nothing; it is its own reward.</summary>
public sealed class BondDialogue : BaseDialogueManager
{
    private const string StoryPath = "BondTalk";

    private BondType _currentBond;
    private BondDialogueTrigger _currentTrigger;

    public static BondDialogue Instance => Scene.Get<BondDialogue>();

    /// <summary>
    /// Bond X with trigger Y gives Bond_X_Y, to which the lookups below add _Employee, _HR or
    /// _Choice.
    /// </summary>
    private string KeyPrefix => $"Bond_{_currentBond}_{_currentTrigger}";

    public void StartBondDialogue(Employee employee, BondDialogueTrigger trigger)
    {
        if (IsProcessing)
            return;

        (_currentBond, _currentTrigger) = (employee.bondType, trigger);
        // Checked before the employee is marked as having had the talk, so a missing bond leaves
        // that mark untouched.
        if (_currentBond == BondType.None)
        {
            Logger.Log("羁绊对话目标员工为空！", LogLevel.Error);
            return;
        }

        employee.triggeredBondDialogue = true;
        StartConversation(StoryPath, employee);
    }

    protected override void BindExternalFunctions(Story story)
    {
        story.BindExternalFunction("GetEmployeeText", () => GetText($"{KeyPrefix}_Employee"));
        story.BindExternalFunction("GetHRText", () => GetText($"{KeyPrefix}_HR"));
    }

    protected override void SetVariables(Story story)
    {
        story.SetVariable("choice_text", GetText($"{KeyPrefix}_Choice"));
        story.SetVariable("key_prefix", KeyPrefix);
    }
}
