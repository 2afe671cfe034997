using System.Text;

namespace Quorvia.Tables;

/// <summary>Encodes text as GB2312 and tells which characters the standard lacks.</summary>
public static class Gb2312Encoder
{
    private static readonly Encoding CodePage = CodePagesEncodingProvider.Instance.GetEncoding(
        936, new EncoderReplacementFallback(""), DecoderFallback.ExceptionFallback)!;

    public static byte[] Encode(string text) => CodePage.GetBytes(text);

    // Code page 936 is the larger GBK; GB2312 proper is its two blocks of symbols and of characters.
    public static bool Fits(Rune character) =>
        character.IsAscii || Encode(character.ToString()) is [(>= 0xA1 and <= 0xA9) or (>= 0xB0 and <= 0xF7), >= 0xA1];
}
