/*
 * Checks that content tables and picture lookups are complete. The tests read rows through
 * ConfigManager and turn enumeration values, IDs and prefixes into icons or paths through
 * ResourceManager. A toast may have at most 20 characters, and a picture must exist for what the
 * tests look up. The assertion helpers are inherited.
 */
namespace Quorvia.Game.Tests;

/// <summary>Lints the toasts, and the pictures that tables and enumerations name.</summary>
public sealed class InterfaceContentTests : ContentTest
{
    [Fact]
    public void Every_toast_has_a_text_that_fits_one_line()
    {
        AssertOneRowEach(ConfigManager.Notification.notificationList.Select(row => row.type));
        Assert.All(ConfigManager.Notification.notificationList, row => Assert.InRange(row.message.Length, 1, 20));
    }

    [Fact]
    public void Every_value_that_is_shown_as_an_icon_has_one()
    {
        ResourceManager sprites = ResourceManager.Instance;

        Assert.All(Enum.GetValues<Description>(), value => Assert.NotNull(sprites.GetLevelIcon(value)));
        Assert.All(Enum.GetValues<AbilityType>(), value => Assert.NotNull(sprites.GetAbilityTypeIcon(value)));
        Assert.All(Enum.GetValues<EmployeeStatus>(), value => Assert.NotNull(sprites.GetStatusTagIcon(value)));
        // The arrow values are listed by hand, not taken from the enumeration, so a newly added
        // value is checked only once it is put in this list.
        Assert.All(
            [ArrowStatus.Down, ArrowStatus.SmallUp, ArrowStatus.BigUp],
            value => Assert.NotNull(sprites.GetArrowIcon(value)));
    }

    [Fact]
    public void The_hr_and_every_portrait_group_have_a_picture()
    {
        AssertSpriteExists(ResourceManager.Instance.ConvertIDToPath(ConfigManager.GlobalConfig.defaultConfig.HRPortraitID)!);
        // With getDefault set, the bare prefix is enough to find a picture for the whole group.
        foreach (string prefix in new[] { "my_", "mm_", "fy_", "fm_", "o_" })
            AssertSpriteExists(ResourceManager.Instance.ConvertIDToPath(prefix, getDefault: true)!);
    }

    [Fact]
    public void Every_time_node_has_a_month_and_a_picture() => Assert.All(ConfigManager.TimeNode.timeNodes, node =>
    {
        Assert.InRange(node.month, 1, 12);
        AssertSpriteExists(node.icon!.Path);
    });
}
