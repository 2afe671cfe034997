/*
 * Sets one TextBlock property per call and returns T, so that a chain keeps the subclass type.
 */
namespace Quorvia.Widgets;

/// <summary>Text settings that chain.</summary>
public static class TextSetup
{
    extension<T>(T text) where T : TextBlock
    {
        public T Bold() => text.With(it => it.Bold = true);

        // Needs no new layout: TextAlign is part of the key that makes Draw rebuild its runs.
        public T Centered() => text.With(it => it.TextAlign = Align.Center);

        public T RightAligned() => text.With(it => it.TextAlign = Align.End);

        public T TopAligned() => text.With(it => it.VerticalAlign = Align.Start);

        /// <summary>Shrinks instead of wrapping.</summary>
        public T OneLine() => text.With(it => it.MaxLines = 1);

        public T Literal() => text.With(it => it.Literal = true);
    }
}
