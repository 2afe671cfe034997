using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Placed glyphs of one face, size and colour; no colour means the text's own.</summary>
internal readonly record struct TextRun(SKTextBlob Blob, Rect Extent, Color? Color);
