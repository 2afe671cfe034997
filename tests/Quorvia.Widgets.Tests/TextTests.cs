/*
 * Checks line breaking, markup and the editing of text fields. Line tests use a font size of 40,
 * at which a Chinese character is 40 wide, so a box's width divided by 40 gives the characters per
 * line. Field tests send keys and text to Stage, which passes them to the focused field.
 */
namespace Quorvia.Widgets.Tests;

public sealed class TextTests : StageTest
{
    // The box holds four characters, so a text of eight needs a third line exactly when its first line must end early.
    [Theory]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四，六七八", 3)]
    [InlineData("一二三（五六）八", 3)]
    [InlineData("一二99万五六七", 3)]
    [InlineData("一二三offer五六七", 3)]
    [InlineData("一\n\n二", 3)]
    [InlineData("<b>一二</b><color=#662A3A>三四</color>", 1)]
    [InlineData("<size=50%>一二三四五六七八</size>", 1)]
    [InlineData("", 0)]
    public void Lines_break_by_Chinese_rules(string text, int lines) =>
        Assert.Equal(lines, Show(new TextBlock(text) { FontSize = 40, Width = 160 }).LineCount);

    /// <summary>
    /// Ten characters fit a line. A lone 甲 with its full stop pulls 十 down, while 甲乙 are two and
    /// need no company. In the third text the neighbour is a comma, which may not begin a line, so
    /// the break stays.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九十甲。", "一二三四五六七八九\n十甲。")]
    [InlineData("一二三四五六七八九十甲乙", "一二三四五六七八九十\n甲乙")]
    [InlineData("一二三四五六七八九，甲。", "一二三四五六七八九，\n甲。")]
    public void A_last_character_takes_its_neighbour_to_the_next_line(string text, string brokenByHand)
    {
        Stage.Backdrop = Color.White;
        TextBlock block = Show(new TextBlock(text) { FontSize = 40, Width = 400 });
        using var wrapped = Host.Picture();

        // The same block is drawn again with its breaks typed in, so the pictures match only if
        // the wrapping chose the same places.
        block.Text = brokenByHand;
        using var expected = Host.Picture();

        Assert.True(wrapped.Bytes.SequenceEqual(expected.Bytes));
    }

    /// <summary>
    /// Known tags go even when a closing one has no opening, and anything else in angle brackets
    /// stays as typed.
    /// </summary>
    [Theory]
    [InlineData("<color=red>红</color><size=80%>小</size>", "红小")]
    [InlineData("1<2>0 <i>", "1<2>0 <i>")]
    [InlineData("</color></b>孤", "孤")]
    public void Only_known_tags_are_taken_out_of_the_text(string text, string shown)
    {
        var block = new TextBlock(text);

        Assert.Equal((shown, shown.Length), (block.PlainText, block.CharacterCount));
    }

    [Fact]
    public void A_typed_name_cannot_act_as_markup()
    {
        const string name = "<size=999><lt>";

        // Both ways of showing a foreign text must keep all 14 characters: escaping it inside
        // markup, and turning markup off.
        foreach (TextBlock block in new[] { new TextBlock(RichText.Bold(RichText.Escape(name))), new TextBlock(name).Literal() })
            Assert.Equal((name, name.Length), (block.PlainText, block.CharacterCount));
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_leaves_the_keys_to_a_composing_input_method()
    {
        List<string> submitted = [];
        TextInput field = Show(new TextInput { Text = "星😀河", MaxLength = 6, OnSubmit = submitted.Add }.Height(100));
        Host.Tap(field);

        Stage.PressKey(EditKey.Left);
        // One key press removes the whole emoji, though it is two chars long.
        Stage.PressKey(EditKey.Backspace);
        Stage.Compose("hai");
        // While "hai" is being composed, Backspace must not erase 星 and Enter must not submit.
        Stage.PressKey(EditKey.Backspace);
        Stage.PressKey(EditKey.Enter);
        Stage.TypeText("海");
        Stage.PressKey(EditKey.End);
        // The line break is dropped. After 技 the text has five chars, so the emoji's two would
        // pass the limit of six; input ends there, and 司 is left out although it would fit.
        Stage.TypeText("科\r\n技😀司");
        Stage.PressKey(EditKey.Enter);

        Assert.Equal(["星海河科技"], submitted);
    }

    [Fact]
    public void A_field_loses_the_keyboard_to_a_click_elsewhere_and_when_its_panel_hides()
    {
        TextInput field = new TextInput().Height(100);
        Widget panel = Show(new Widget { field });

        Host.Tap(field).Tap(new Vector2(500, 900));
        Assert.Null(Stage.Focus);

        Host.Tap(field).Type("星");
        CanvasGroupController.Set(panel, false);
        // Hiding the panel took the focus from its field, so this text goes nowhere.
        Stage.TypeText("河");
        Assert.Equal("星", field.Text);
    }
}
