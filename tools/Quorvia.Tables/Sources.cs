using System.Text;

namespace Quorvia.Tables;

/// <summary>Reads the UTF-8 sources under content/text and collects what is wrong with them.</summary>
public sealed class Sources(string folder)
{
    /// <summary>Worded as compiler errors, so that the build and editors point at the line.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>
    /// The lines of all files that match a pattern such as "generic/*.csv", trimmed, without blank lines and # comments.
    /// </summary>
    public List<SourceLine> Read(string pattern)
    {
        string directory = Path.Combine(folder, Path.GetDirectoryName(pattern) ?? "");
        List<SourceLine> lines = Directory.GetFiles(directory, Path.GetFileName(pattern))
            .Order(StringComparer.Ordinal)
            .SelectMany(file => File.ReadLines(file).Select((text, index) => new SourceLine(file, index + 1, text.Trim())))
            .Where(line => line.Text.Length > 0 && !line.Text.StartsWith('#'))
            .ToList();
        lines.ForEach(CheckCharacters);
        return lines;
    }

    public void Report(SourceLine line, string problem) => Problems.Add($"{line.File}({line.Number}): error TABLE: {problem}");

    public void Report(string pattern, string problem) =>
        Problems.Add($"{Path.Combine(folder, pattern)}: error TABLE: {problem}");

    private void CheckCharacters(SourceLine line)
    {
        foreach (Rune character in line.Text.EnumerateRunes().Distinct().Where(character => !Gb2312Encoder.Fits(character)))
            Report(line, $"'{character}' (U+{character.Value:X4}) is not a GB2312 character.");
    }
}
