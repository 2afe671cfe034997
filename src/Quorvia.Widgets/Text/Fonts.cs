/*
 * Finds the glyph shape of a character at either weight and keeps it in a static cache. ShapeOf
 * asks the Chinese typeface first, then one that the system matches to the character. FaceOf keeps
 * one FontFace per typeface and weight, because TextLayout joins glyphs into a run only when they
 * share the same face object.
 */
using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>The system's Chinese typeface, in two weights, and stand-ins for the characters that it lacks.</summary>
public static class Fonts
{
    private const int ChineseSample = '薪';

    /// <summary>
    /// Tried in order. It must stand above Regular and Bold: static initializers run from top to
    /// bottom, and FindChinese reads it.
    /// </summary>
    private static readonly string[] Families =
        ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private static readonly Dictionary<(SKTypeface Typeface, bool Bold), FontFace> Faces = [];
    private static readonly Dictionary<(int Character, bool Bold), GlyphShape> Shapes = [];
    private static readonly SKTypeface? Regular = FindChinese(SKFontStyle.Normal);
    private static readonly SKTypeface? Bold = FindChinese(SKFontStyle.Bold);

    public static bool HasChinese => Regular is not null;

    internal static GlyphShape ShapeOf(int character, bool bold)
    {
        if (Shapes.TryGetValue((character, bold), out GlyphShape? shape))
            return shape;

        shape = FaceOf((bold ? Bold : Regular) ?? SKTypeface.Default, bold).ShapeOf(character);
        if (shape.IsMissing && SKFontManager.Default.MatchCharacter(character) is { } standIn)
            shape = FaceOf(standIn, bold).ShapeOf(character);
        return Shapes[(character, bold)] = shape;
    }

    private static FontFace FaceOf(SKTypeface typeface, bool bold)
    {
        // Strokes are thickened only when the typeface is not bold already.
        if (!Faces.TryGetValue((typeface, bold), out FontFace? face))
            Faces[(typeface, bold)] = face = new FontFace(typeface, embolden: bold && !typeface.IsBold);
        return face;
    }

    private static SKTypeface? FindChinese(SKFontStyle style)
    {
        SKFontManager installed = SKFontManager.Default;
        return Families.Select(family => installed.MatchFamily(family, style)).FirstOrDefault(WritesChinese)
            ?? installed.MatchCharacter(null, style, ["zh-Hans", "zh"], ChineseSample);
    }

    private static bool WritesChinese(SKTypeface? typeface) =>
        typeface is not null && !new FontFace(typeface, embolden: false).ShapeOf(ChineseSample).IsMissing;
}
