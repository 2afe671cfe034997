/*
 * Checks that the speech bubbles on a floor belong to the people sitting there after the page was
 * turned, by comparing the manager's entries with the shown texts in seat order.
 */
namespace Quorvia.Screens.Tests;

public sealed class IdleBubbleTests
{
    [Fact]
    public void After_paging_nobody_speaks_the_line_of_whoever_sat_there_before()
    {
        using var game = TestGame.NewGame(seed: 7).StaffUpTo(16);
        IdleBubbleManager.Instance.GenerateMonthlyBubbles();
        View.Main.UpdateMainInterfaceMonthly();
        // No bubble has appeared yet, so the floor changes while the first floor's lines are still
        // pending.
        Assert.Empty(game.Advance(1).FindAll<UIIdleBubble>());

        game.Tap("NextFloor").Advance(6);

        // OfType drops the nulls of those who have nothing to say.
        List<string> lines = [.. game.FindAll<UIEmployeeAvatar>().Select(LineOf).OfType<string>()];
        Assert.NotEmpty(lines);
        Assert.Equal(lines, game.FindAll<UIIdleBubble>().Select(TextOf));
    }

    private static string? LineOf(UIEmployeeAvatar avatar)
    {
        Employee employee = EmployeeManager.Instance.ActiveEmployees.First(employee => employee.Name == avatar.NameText.Text);
        IdleBubbleEntry? entry = IdleBubbleManager.Instance.GetBubbleEntryForEmployee(employee.internalID);
        // An animated bubble has no label text, so it counts as an empty string, which is what
        // TextOf yields for it. Null means no entry at all.
        return entry?.displayType == BubbleDisplayType.Animation ? "" : entry?.bubbleKey;
    }

    private static string TextOf(UIIdleBubble bubble) =>
        string.Concat(bubble.ShownSubtree().OfType<Label>().Select(label => label.Text));
}
