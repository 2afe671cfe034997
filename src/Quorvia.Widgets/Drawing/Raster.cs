using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>A sprite fitted into a box of pixels, with corners rounded by radii in pixels.</summary>
internal readonly record struct Raster(Sprite Sprite, SKSizeI Size, SpriteLook Look);
