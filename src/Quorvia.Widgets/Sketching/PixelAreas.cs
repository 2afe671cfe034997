using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>Arithmetic on rectangles of whole pixels.</summary>
internal static class PixelAreas
{
    /// <summary>Painting this many pixels in vain costs about as much as setting out on another area.</summary>
    private const int AffordableWaste = 48 * 48;

    extension(SKRectI area)
    {
        public long Count => (long)area.Width * area.Height;

        /// <summary>What is left around a hole that lies within the area.</summary>
        public IEnumerable<SKRectI> Around(SKRectI hole) => new SKRectI[]
        {
            new(area.Left, area.Top, area.Right, hole.Top),
            new(area.Left, hole.Top, hole.Left, hole.Bottom),
            new(hole.Right, hole.Top, area.Right, hole.Bottom),
            new(area.Left, hole.Bottom, area.Right, area.Bottom),
        }.Where(strip => strip.Count > 0);
    }

    /// <summary>Adds an area, joined with those that lie close to it.</summary>
    public static void Include(this List<SKRectI> areas, SKRectI added)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Contains(added))
                return;

            var both = SKRectI.Union(areas[i], added);
            if (both.Count > areas[i].Count + added.Count + AffordableWaste)
                continue;
            areas.RemoveAt(i);
            (added, i) = (both, areas.Count);
        }
        areas.Add(added);
    }
}
