/*
 * Drives Story through its public calls: continuing, choosing, jumping, variables and external
 * functions. Most tests play compiled fixtures, and small JSON literals serve where a broken or
 * unusual story is needed. PlayOn runs a story until it stops, and Refused checks that a request
 * fails with a StoryException whose message names the cause. Several tests then go on with the
 * same story to see what state the failure left.
 */
using System.Globalization;

namespace Quorvia.Ink.Tests;

/// <summary>What the program that plays a story can do with it.</summary>
public class StoryTests
{
    [Fact]
    public void Variables_pass_both_ways_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma would turn 0.1 into 0,1 if the runtime formatted numbers by the current
        // culture. The byte order mark put before the JSON must not hinder loading either.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            var story = new Story('\uFEFF' + Files.Fixture("talk"));
            story.SetVariable("name", "张三");
            story.SetVariable("count", 7);
            story.SetVariable("rate", 0.1f);
            story.SetVariable("ready", true);

            Assert.Equal("Hello, 张三: 7 0.1 true.\n", story.Continue());
            // The story itself adds one to count, so 8 shows its own changes coming back; the
            // other values return with the type they were set with.
            Assert.Equal(["张三", 8, 0.1f, true], new[] { "name", "count", "rate", "ready" }.Select(story.GetVariable));
        }
        finally
        {
            // Restored even when an assertion fails, so that the comma doesn't leak into code that
            // runs later in this context.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("farewell")]
    [InlineData("farewell.wave")]
    public void A_jump_drops_the_choices_on_offer(string path)
    {
        var story = new Story(Files.Fixture("talk"));
        story.Continue();

        // Two choices are open at this point; the jump must clear them, or an old choice could
        // still be taken after Goodbye.
        story.ChoosePathString(path);

        Assert.Empty(story.CurrentChoices);
        Assert.Equal("Goodbye.\n", story.Continue());
        Assert.False(story.CanContinue);
        Assert.Empty(story.CurrentChoices);
    }

    [Fact]
    public void A_bad_request_is_refused_and_leaves_the_story_where_it_was()
    {
        var story = new Story(Files.Fixture("talk"));
        story.Continue();

        Refused("'cellar'", () => story.ChoosePathString("cellar"));
        Refused("'age'", () => story.SetVariable("age", 3));
        Refused("'age'", () => story.GetVariable("age"));
        Refused("DateTime", () => story.SetVariable("name", DateTime.MinValue));
        // The fixture offers choices 0 and 1, so 2 is the first index past the end.
        Refused("no choice 2", () => story.ChooseChoiceIndex(2));
        Refused("no choice -1", () => story.ChooseChoiceIndex(-1));
        Refused("waiting for a choice", () => story.Continue());

        // Taking the first choice still works, which shows that none of the refusals moved the
        // story or used up its choices.
        story.ChooseChoiceIndex(0);
        Assert.Equal("Stay\n", story.Continue());
    }

    [Fact]
    public void Every_external_function_must_be_bound_before_the_first_line()
    {
        var story = new Story(Files.Fixture("calls"));
        Assert.Equal(["Close", "Price"], story.ExternalFunctionNames);
        story.BindExternalFunction("Price", (string item) => item.Length);

        // Close is missing, and the refusal comes at the first Continue, not when the story gets
        // to the call.
        Refused("'Close'", () => story.Continue());
    }

    [Fact]
    public void A_function_in_a_choice_text_runs_once_and_only_after_the_line_ahead()
    {
        int calls = 0;
        var story = Shop((string _) => ++calls);

        // Tuple members are evaluated from left to right, so calls is read after Continue has
        // returned. The first line arrives with no call made; the second Continue yields no text
        // but builds the choice and makes the one call.
        Assert.Equal(("Welcome.\n", 0), (story.Continue(), calls));
        Assert.Equal(("", 1), (story.Continue(), calls));
        Assert.Equal("Tea for 1", Assert.Single(story.CurrentChoices).Text);
    }

    [Fact]
    public void A_faulty_binding_fails_at_its_call()
    {
        // Wrong parameter counts and types surface as StoryException, while an exception thrown
        // inside the bound code comes through with its own type.
        Refused("'Price' is called with 1 arguments but bound with 0", () => PlayOn(Shop(() => 1)));
        Refused("Expected a number", () => PlayOn(Shop((int item) => item)));
        Assert.Throws<FormatException>(() => PlayOn(Shop((string item) => int.Parse(item))));

        // Declared ahead of its value because the lambda refers to the story it is bound to; by
        // the time it runs, the variable is set.
        Story? story = null;
        story = Shop((string _) => story!.Continue());
        Refused("can't move the story", () => PlayOn(story));
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("""{"inkVersion":21,"root":[""", "not valid JSON")]
    [InlineData("[]", "not compiled ink")]
    [InlineData("""{"inkVersion":21}""", "'root'")]
    [InlineData("""{"inkVersion":21,"root":[]}""", "not compiled ink")]
    [InlineData("""{"inkVersion":99,"root":[null]}""", "version 99")]
    [InlineData("""{"inkVersion":21,"root":[{"hall":["^a","jump",null]}]}""", "At hall.1: The story has the unknown instruction")]
    [InlineData("""{"inkVersion":21,"root":[{"->":"cellar"},null]}""", "At 0: There is nothing at 'cellar'")]
    [InlineData("""{"inkVersion":21,"root":["ev",{"VAR?":"age"},null]}""", "At 1: There is no variable 'age'")]
    [InlineData("""{"inkVersion":21,"root":["ev","+",null]}""", "At 1: An instruction lacks its operand")]
    public void Broken_json_is_named(string json, string message) => Refused(message, () => PlayOn(new Story(json)));

    [Theory]
    [InlineData("lists")]
    [InlineData("threads")]
    public void An_unsupported_feature_is_refused_at_load(string feature) =>
        Refused($"uses {feature}", () => _ = new Story(Files.Fixture(feature)));

    /// <summary>
    /// The place is where the story stood when it failed, not where it was sent: open_tunnel is
    /// reported at runs_out. The loops would hang the test if the runtime didn't cut them off.
    /// </summary>
    [Theory]
    [InlineData("runs_out", "At runs_out", "ran out of content")]
    [InlineData("open_tunnel", "At runs_out", "lack its '->->'")]
    [InlineData("stray_return", "At stray_return", "outside a tunnel")]
    [InlineData("bad_text", "At bad_text", "'*' doesn't work on texts")]
    [InlineData("no_result", "At no_result", "no value")]
    [InlineData("bad_range", "At bad_range", "RANDOM(1, 0)")]
    [InlineData("silent_loop", "At silent_loop", "endless loop")]
    [InlineData("talking_loop", "At talking_loop", "endless loop")]
    [InlineData("glued_loop", "At glued_loop", "endless loop")]
    [InlineData("fallback_loop", "At fallback_loop", "endless loop")]
    [InlineData("doubling_loop", "At doubling_loop", "endless loop")]
    [InlineData("tunnel_loop", "At tunnel_loop", "endless loop")]
    public void A_fault_names_its_place_and_stops_the_story(string knot, string place, string message)
    {
        var story = new Story(Files.Fixture("faults"));
        story.ChoosePathString(knot);

        Assert.StartsWith(place, Refused(message, () => PlayOn(story)));
        Assert.False(story.CanContinue);
    }

    [Fact]
    public void A_temporary_reads_as_zero_ahead_of_its_declaration()
    {
        // x is read before temp= runs. Because the container declares it somewhere, the read gives
        // 0, whereas a name declared nowhere is refused as an unknown variable.
        var story = new Story("""{"inkVersion":21,"root":["ev",{"VAR?":"x"},"out",3,"/ev",{"temp=":"x"},"done",null]}""");

        Assert.Equal("0", story.Continue());
    }

    [Fact]
    public void A_fault_ahead_does_not_swallow_the_line_before_it()
    {
        // The runtime may read past a line before handing it out, so a fault met there has to wait
        // for the next Continue.
        var story = new Story(Files.Fixture("faults"));
        story.ChoosePathString("bad_sum");

        Assert.Equal("Fine so far.\n", story.Continue());
        Refused("0 % 0 is not a number", () => story.Continue());
    }

    /// <summary>
    /// Binds both functions, since the first Continue refuses a story with one unbound. Price takes
    /// any delegate so that tests can pass one of the wrong shape.
    /// </summary>
    private static Story Shop(Delegate price)
    {
        var story = new Story(Files.Fixture("calls"));
        story.BindExternalFunction("Price", price);
        story.BindExternalFunction("Close", () => { });
        return story;
    }

    /// <summary>
    /// Stops at a choice as well as at the end, because CanContinue is false at both.
    /// </summary>
    private static void PlayOn(Story story)
    {
        while (story.CanContinue)
            story.Continue();
    }

    /// <summary>
    /// Assert.Throws accepts this exact type only, so an unrelated exception fails the test. The
    /// message is returned for further checks.
    /// </summary>
    private static string Refused(string expected, Action request)
    {
        string message = Assert.Throws<StoryException>(request).Message;
        Assert.Contains(expected, message);
        return message;
    }
}
