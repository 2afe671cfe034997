/*
 * Checks the picture files that were copied next to the test assembly, without starting the game.
 * One test goes from enum member to file, so that a new member without a picture fails; the other
 * goes through the files themselves and parses each as XML.
 */
using System.Xml.Linq;

namespace Quorvia.Game.Tests;

/// <summary>Pictures that are found by an enumeration member's name go missing silently, so they are checked here.</summary>
public sealed class ArtTests
{
    private static readonly string ArtFolder = Path.Combine(AppContext.BaseDirectory, "content", "art");

    [Theory]
    [InlineData("Icons/Grades", typeof(Description))]
    [InlineData("Icons/Abilities", typeof(AbilityType))]
    [InlineData("Icons/Status", typeof(EmployeeStatus))]
    [InlineData("Icons/Arrows", typeof(ArrowStatus), nameof(ArrowStatus.Normal))]
    [InlineData("Icons/Seasons", typeof(Season))]
    [InlineData("Icons/Departments", typeof(Department))]
    [InlineData("Awards", typeof(AwardType), nameof(AwardType.None))]
    [InlineData("Channels", typeof(ChannelType))]
    public void Every_member_has_its_picture(string folder, Type enumeration, string? except = null)
    {
        // The exception is a member that needs no picture, such as Normal among the arrows; when
        // it is null, no name is left out.
        IEnumerable<string> names = Enum.GetNames(enumeration).Where(name => name != except);

        Assert.All(names, name => Assert.True(File.Exists(Path.Combine(ArtFolder, folder, name + ".svg")), name));
    }

    [Fact]
    public void Pictures_are_well_formed_and_need_no_font_filter_or_other_file()
    {
        string[] files = Directory.GetFiles(ArtFolder, "*.svg", SearchOption.AllDirectories);

        // XDocument.Load throws on broken XML, which fails the test as well. LocalName ignores the
        // namespace that SVG elements carry, so comparing plain names works.
        Assert.All(files, file => Assert.DoesNotContain(
            XDocument.Load(file).Descendants(), element => element.Name.LocalName is "text" or "filter" or "image"));
    }
}
