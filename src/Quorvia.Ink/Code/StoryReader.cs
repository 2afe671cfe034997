/*
 * Parses compiled ink in one recursive pass and yields a StoryCode. Read opens the JSON, ReadStory
 * checks the header, and ReadBlock and ReadInstruction then call each other down the nested
 * arrays. Along the way the reader gathers external and temporary names and remembers the current
 * place for error messages. These fields belong to a single story, so each Read call makes its own
 * reader. Paths become Links that are looked up later, which lets a divert name a block that
 * hasn't been read yet.
 */
using System.Text.Json;

namespace Quorvia.Ink;

/// <summary>Turns the JSON of compiled ink into blocks of instructions.</summary>
internal sealed class StoryReader
{
    private const int InkVersion = 21;
    /// <summary>
    /// Blocks nest as arrays within arrays, which can go deeper than the 64 levels JsonDocument
    /// allows by default.
    /// </summary>
    private const int MaxJsonDepth = 512;
    /// <summary>
    /// The JSON parser rejects this mark at the start of a text, so Read trims it.
    /// </summary>
    private const char ByteOrderMark = '\uFEFF';
    private const string RelativePrefix = ".^";

    /// <summary>
    /// The words are matched whole and by case. A new command needs an entry here, or ReadWord
    /// refuses it as unknown.
    /// </summary>
    private static readonly Dictionary<string, Command> Commands = new()
    {
        ["ev"] = Command.BeginExpression,
        ["/ev"] = Command.EndExpression,
        ["str"] = Command.BeginString,
        ["/str"] = Command.EndString,
        ["#"] = Command.BeginTag,
        ["/#"] = Command.EndTag,
        ["<>"] = Command.Glue,
        ["out"] = Command.Print,
        ["pop"] = Command.Discard,
        ["du"] = Command.Duplicate,
        ["nop"] = Command.Nothing,
        ["~ret"] = Command.LeaveFunction,
        ["->->"] = Command.LeaveTunnel,
        ["done"] = Command.Done,
        ["end"] = Command.End,
        ["choiceCnt"] = Command.ChoiceCount,
        ["turn"] = Command.Turns,
        ["turns"] = Command.TurnsSince,
        ["readc"] = Command.ReadCount,
        ["visit"] = Command.VisitIndex,
        ["rnd"] = Command.Random,
        ["srnd"] = Command.SeedRandom,
        ["seq"] = Command.Shuffle,
    };

    /// <summary>
    /// Sorted, so that an error about missing bindings lists the names in a stable order.
    /// </summary>
    private readonly SortedSet<string> _externalNames = new(StringComparer.Ordinal);
    private readonly HashSet<string> _temporaryNames = [];
    /// <summary>
    /// The outermost block, from which absolute paths start.
    /// </summary>
    private Block? _root;
    /// <summary>
    /// The instruction whose reading began last; null until the first one, so header errors name no
    /// place.
    /// </summary>
    private Position? _place;

    public static StoryCode Read(string json)
    {
        var reader = new StoryReader();
        try
        {
            var options = new JsonDocumentOptions { MaxDepth = MaxJsonDepth };
            // Elements become unusable once the document is disposed, so ReadStory must copy all
            // it needs into blocks before it returns.
            using var document = JsonDocument.Parse(json.TrimStart(ByteOrderMark), options);
            return reader.ReadStory(document.RootElement);
        }
        catch (JsonException error)
        {
            throw new StoryException($"The story is not valid JSON: {error.Message}", error);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            // This is how JsonElement reports a value of the wrong kind.
            throw reader.Refusal("is not compiled ink", error);
        }
    }

    private StoryCode ReadStory(JsonElement story)
    {
        if (Member(story, "inkVersion") is not { } version || Member(story, "root") is not { } root)
            throw Refusal("is not compiled ink: it needs an 'inkVersion' and a 'root'");
        if (version.GetInt32() != InkVersion)
            throw Refusal($"has ink version {version}; only version {InkVersion} is supported");
        // An empty "listDefs" passes, since only a first list name triggers the refusal: {} is
        // accepted, {"Mood": {}} is not.
        if (Member(story, "listDefs")?.EnumerateObject().Select(list => list.Name).FirstOrDefault() is { } listName)
            throw Refusal($"uses lists, which are not supported (LIST {listName})");

        // The root gets -1 like a side branch, so nothing follows its end. Both name sets are
        // filled while ReadBlock runs.
        return new StoryCode(ReadBlock(root, null, -1, null), _externalNames, _temporaryNames);
    }

    // A block is an array whose last element, null or an object, holds its name, its counting and its side branches.
    private Block ReadBlock(JsonElement array, Block? parent, int index, string? name)
    {
        // An empty array makes Last throw InvalidOperationException, which Read reports as a
        // refusal.
        var elements = array.EnumerateArray().ToList();
        // A lookup tolerates repeated keys and answers an absent key with an empty sequence, so
        // the reads below need no checks.
        ILookup<string, JsonElement>? members = elements.Last() is { ValueKind: not JsonValueKind.Null } last
            ? last.EnumerateObject().ToLookup(member => member.Name, member => member.Value)
            : null;
        // A side branch already has its key as its name, which wins over "#n".
        name ??= members?["#n"].Select(Text).FirstOrDefault();
        Counting counting = members?["#f"].Select(flags => (Counting)flags.GetInt32()).FirstOrDefault() ?? Counting.None;

        var block = new Block(parent, index, name, counting);
        // Must happen before any instruction is read, because ReadLink hands the root to absolute
        // links. Inner blocks find it already set.
        _root ??= block;
        // A nested block with a name can thus be reached both by name and by index. If a name
        // recurs, the later block replaces the earlier one.
        if (name is not null)
            parent?.NamedChildren[name] = block;

        foreach (JsonElement element in elements.SkipLast(1))
            block.Instructions.Add(ReadInstruction(element, block));
        // ReadBlock enters each branch in NamedChildren itself, so its result is dropped here. The
        // index -1 makes Position.Next stop at a branch's end instead of running on into the
        // parent.
        foreach (IGrouping<string, JsonElement> branch in members?.Where(member => member.Key is not ("#n" or "#f")) ?? [])
            ReadBlock(branch.Last(), block, -1, branch.Key);
        return block;
    }

    private Instruction ReadInstruction(JsonElement element, Block block)
    {
        // The instruction isn't added yet, so the count is the place it will take: with two
        // already in block "shop", an error reads "At shop.2".
        _place = new Position(block, block.Instructions.Count);
        // A number written 3 is marked whole, but 3.0 is not, because TryGetInt64 rejects the
        // decimal point. In an object, the first member that ReadObject recognises decides,
        // whatever qualifiers come before it.
        return element.ValueKind switch
        {
            JsonValueKind.Array => new Instruction.Nested(ReadBlock(element, block, block.Instructions.Count, null)),
            JsonValueKind.Number => new Instruction.Literal(new Number(element.GetDouble(), element.TryGetInt64(out _))),
            JsonValueKind.True or JsonValueKind.False => new Instruction.Literal(element.GetBoolean()),
            JsonValueKind.String => ReadWord(Text(element)),
            _ => element.EnumerateObject()
                .Select(member => ReadObject(member, element, block))
                .FirstOrDefault(instruction => instruction is not null)
                ?? throw Refusal($"has the unknown instruction {element}"),
        };
    }

    /// <summary>
    /// The order matters: the caret is tested first, so "^end" is the text "end" while "end" is a
    /// command. A lone "^" gives an empty text.
    /// </summary>
    private Instruction ReadWord(string word) => word switch
    {
        ['^', .. var text] => new Instruction.Literal(text),
        "\n" => new Instruction.Literal(word),
        "void" => new Instruction.Literal(Value.Void),
        _ when Commands.TryGetValue(word, out Command command) => new Instruction.Plain(command),
        _ when Operators.IsUnary(word) || Operators.IsBinary(word) => new Instruction.Operator(word),
        "thread" => throw Refusal("uses threads, which are not supported"),
        "listInt" or "range" or "lrnd" or "L^" => throw ListRefusal(),
        _ when word.StartsWith("LIST_", StringComparison.Ordinal) => throw ListRefusal(),
        _ => throw Refusal($"has the unknown instruction '{word}'"),
    };

    // One member of the object names the instruction; for the others, which only qualify it, the answer is null.
    private Instruction? ReadObject(JsonProperty member, JsonElement owner, Block block) => member.Name switch
    {
        "->" => ReadDivert(member.Value, owner, block, null),
        "f()" => ReadDivert(member.Value, owner, block, FrameKind.Function),
        "->t->" => ReadDivert(member.Value, owner, block, FrameKind.Tunnel),
        "x()" => new Instruction.CallExternal(Note(_externalNames, member.Value), Member(owner, "exArgs")?.GetInt32() ?? 0),
        "*" => new Instruction.OfferChoice(ReadLink(member.Value, block), (ChoiceTraits)(Member(owner, "flg")?.GetInt32() ?? 0)),
        "^->" => new Instruction.Literal(ReadLink(member.Value, block)),
        "CNT?" => new Instruction.CountVisits(ReadLink(member.Value, block)),
        "VAR?" => new Instruction.Read(Text(member.Value)),
        "^var" => new Instruction.Refer(Text(member.Value)),
        "VAR=" or "temp=" when IsSet(owner, "re") => new Instruction.Assign(Text(member.Value)),
        "VAR=" => new Instruction.Declare(Text(member.Value), IsGlobal: true),
        "temp=" => new Instruction.Declare(Note(_temporaryNames, member.Value), IsGlobal: false),
        "list" => throw ListRefusal(),
        _ => null,
    };

    /// <summary>
    /// With "var" set, the target is a variable's name and not a path, so no Link is made and the
    /// destination is known only at run time.
    /// </summary>
    private Instruction.Divert ReadDivert(JsonElement target, JsonElement owner, Block block, FrameKind? opens) =>
        IsSet(owner, "var")
            ? new(null, Text(target), IsSet(owner, "c"), opens)
            : new(ReadLink(target, block), null, IsSet(owner, "c"), opens);

    // A relative path starts at the instruction itself, so its first step up only reaches the instruction's own block.
    private Link ReadLink(JsonElement element, Block block)
    {
        // For example, ".^.^.2" loses its prefix and leaves ".^.2", which Link follows from this
        // block: up to the parent, then to its instruction 2.
        string path = Text(element);
        return path.StartsWith(RelativePrefix, StringComparison.Ordinal)
            ? new Link(block, path[RelativePrefix.Length..])
            : new Link(_root!, path);
    }

    /// <summary>
    /// Records the name for the finished StoryCode and passes it on, so a caller can do both within
    /// one expression.
    /// </summary>
    private static string Note(ISet<string> names, JsonElement element)
    {
        string name = Text(element);
        names.Add(name);
        return name;
    }

    /// <summary>
    /// Null means that the member is absent; a member written as JSON null still comes back as an
    /// element.
    /// </summary>
    private static JsonElement? Member(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out JsonElement value) ? value : null;

    private static bool IsSet(JsonElement owner, string name) => Member(owner, name)?.GetBoolean() ?? false;

    /// <summary>
    /// Read catches this FormatException and turns it into a refusal with the place.
    /// </summary>
    private static string Text(JsonElement element) => element.GetString() ?? throw new FormatException("A text is null.");

    private StoryException ListRefusal() => Refusal("uses lists, which are not supported");

    private StoryException Refusal(string reason, Exception? cause = null) =>
        new(_place is null ? $"The story {reason}." : $"At {_place}: The story {reason}.", cause);
}
