namespace Quorvia.Widgets;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole and centred.</summary>
    Contain,

    /// <summary>Filling the box, with the excess cut off.</summary>
    Cover,

    /// <summary>Filling the box, distorted.</summary>
    Stretch,
}
