namespace Quorvia.Widgets;

/// <summary>How a sprite is to be drawn.</summary>
internal readonly record struct SpriteLook(Color Tint, bool Grey, ImageFit Fit, Corners Radius);
