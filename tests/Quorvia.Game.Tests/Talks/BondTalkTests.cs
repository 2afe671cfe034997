/*
 * Checks the single talk that a bond grants, either when it reaches a new stage or when the
 * employee leaves. The trigger puts a bond message in the inbox, and confirming that message opens
 * the talk. Listen then plays its one choice and compares both speakers' words with the texts for
 * that bond and trigger.
 */
namespace Quorvia.Game.Tests;

public sealed class BondTalkTests : TalkTest
{
    [Theory]
    [InlineData(BondType.GrowthFromBottom)]
    [InlineData(BondType.HelpInNeed)]
    [InlineData(BondType.Encourage)]
    [InlineData(BondType.MercyInDismissal)]
    public void Each_bond_has_one_talk_at_a_new_stage_or_at_parting(BondType bond)
    {
        Employee stayer = Hire();
        Employee leaver = Hire();
        stayer.FormBond(bond);
        leaver.FormBond(bond);
        Company.Date = Company.Date.AddMonths(12);

        EmployeeManager.OfferBondTalk(stayer, BondDialogueTrigger.StageChange);
        Listen(stayer, $"Bond_{bond}_StageChange");
        EmployeeManager.Instance.HandleResignation(leaver, showMessage: false);
        Listen(leaver, $"Bond_{bond}_Farewell");

        // The stage talk has already used up the stayer's bond, so leaving later must bring no
        // farewell message.
        EmployeeManager.Instance.HandleResignation(stayer, showMessage: false);
        Assert.Empty(Inbox(MessageType.Bond));
    }

    [Fact]
    public void Without_a_bond_nothing_starts()
    {
        ExpectError("羁绊对话目标员工为空", () => BondDialogue.Instance.StartBondDialogue(Manager, BondDialogueTrigger.Farewell));
        Assert.False(Talk.IsOpen || Manager.triggeredBondDialogue);
    }

    private void Listen(Employee employee, string keyPrefix)
    {
        // Single also holds on the second call, so a confirmed message must no longer be in the
        // inbox.
        MessageSystem.Instance.HandleMessageAction(Assert.Single(Inbox(MessageType.Bond)), isConfirmed: true);
        string choice = Assert.Single(Talk.Labels());
        Talk.Play(choice);

        Assert.Same(employee, Talk.Partner);
        Assert.Contains(choice, DialogueDatabase.Instance.GenericTexts.VariantsOf($"{keyPrefix}_Choice"));
        AssertSaid($"{keyPrefix}_Employee");
        AssertSaid($"{keyPrefix}_HR");
    }
}
