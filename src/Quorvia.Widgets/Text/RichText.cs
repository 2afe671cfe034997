using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvia.Widgets;

/// <summary>Markup: <c>b</c>, <c>color=#RRGGBB</c> and <c>size=40</c> or <c>size=80%</c> tags, which nest.</summary>
/// <remarks>Anything else between angle brackets is ordinary text.</remarks>
public static partial class RichText
{
    private const string LiteralBracket = "<lt>";

    /// <summary>Makes a text, such as a name that the player typed, show as it is when it is put among tags.</summary>
    public static string Escape(string text) => text.Replace("<", LiteralBracket);

    /// <summary>The text as it is read on screen.</summary>
    public static string Strip(string text) => Tag().Replace(text, tag => tag.Value == LiteralBracket ? "<" : "");

    public static string Bold(string text) => $"<b>{text}</b>";

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    /// <summary>The first place from an index on where a text can be cut without splitting a tag or a character.</summary>
    public static int NextBoundary(string text, int index)
    {
        if (Tag().Matches(text).FirstOrDefault(tag => tag.Index < index && index < tag.Index + tag.Length) is { } split)
            return split.Index + split.Length;
        return index < text.Length && char.IsLowSurrogate(text[index]) ? index + 1 : index;
    }

    /// <summary>Starts each piece of a cut text with the tags that the pieces before it left open.</summary>
    public static IEnumerable<string> CarryTagsOver(IEnumerable<string> pieces)
    {
        List<Match> open = [];
        foreach (string piece in pieces)
        {
            yield return string.Concat(open) + piece;
            foreach (Match tag in Tag().Matches(piece).Where(tag => tag.Value != LiteralBracket))
            {
                if (tag.Groups["name"].Value is not ['/', .. string closed])
                    open.Add(tag);
                else if (open.FindLast(opening => opening.Groups["name"].Value == closed) is { } opening)
                    open.Remove(opening);
            }
        }
    }

    internal static Glyph[] Parse(string text, float size, bool bold, bool literal)
    {
        var reader = new Reader(size, bold);
        int next = 0;
        if (!literal)
        {
            foreach (Match tag in Tag().Matches(text))
            {
                reader.Write(text.AsSpan(next, tag.Index - next));
                reader.Apply(tag.Groups["name"].Value, tag.Groups["value"].Value);
                next = tag.Index + tag.Length;
            }
        }
        reader.Write(text.AsSpan(next));
        return [.. reader.Glyphs];
    }

    [GeneratedRegex(
        """<(?:(?<name>lt|/?b|/color|/size)|(?<name>color)="?(?<value>#?\w+)"?|(?<name>size)=(?<value>[0-9]{1,3}%?))>""")]
    private static partial Regex Tag();

    private sealed class Reader(float baseSize, bool baseBold)
    {
        private readonly Stack<Color?> _colors = new();
        private readonly Stack<float> _sizes = new();
        private int _boldDepth;

        public List<Glyph> Glyphs { get; } = [];

        public void Write(ReadOnlySpan<char> text)
        {
            float size = _sizes.TryPeek(out float tagged) ? tagged : baseSize;
            _colors.TryPeek(out Color? color);
            foreach (Rune rune in text.EnumerateRunes())
            {
                if (rune.Value == '\r')
                    continue;
                GlyphShape shape = Fonts.ShapeOf(Rune.IsControl(rune) ? ' ' : rune.Value, baseBold || _boldDepth > 0);
                Glyphs.Add(new Glyph(rune.Value, shape, size, color));
            }
        }

        public void Apply(string name, string value)
        {
            switch (name)
            {
                case "lt": Write("<"); break;
                case "b": _boldDepth++; break;
                case "/b": _boldDepth = Math.Max(0, _boldDepth - 1); break;
                case "color": _colors.Push(Color.TryParse(value, out Color color) ? color : null); break;
                case "/color": _colors.TryPop(out _); break;
                case "size": _sizes.Push(SizeFrom(value)); break;
                case "/size": _sizes.TryPop(out _); break;
            }
        }

        private float SizeFrom(string value)
        {
            float number = float.Parse(value.TrimEnd('%'), CultureInfo.InvariantCulture);
            return value.EndsWith('%') ? baseSize * number / 100 : number;
        }
    }
}
