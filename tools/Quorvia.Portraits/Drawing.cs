/*
 * Collects SVG elements as text in the order of the calls, so later shapes cover earlier ones.
 * Fill, Line, Dot and Oval write single elements; Flipped, Moved and Inside wrap what a callback
 * draws in a group, and they nest freely. ToString puts the collected body in the svg root, whose
 * fill of none keeps Line's paths hollow.
 */
using System.Text;

namespace Quorvia.Portraits;

/// <summary>An SVG document being written, back to front. An empty path draws nothing.</summary>
internal sealed class Drawing
{
    public const int Size = 200;

    private readonly StringBuilder _body = new();
    /// <summary>
    /// Starts at 1 because the body sits inside the svg element; it affects indentation only.
    /// </summary>
    private int _depth = 1;
    private int _clipCount;

    public void Fill(string path, Paint paint, double opacity = 1)
    {
        if (path.Length > 0)
            Write($"""<path d="{OneLine(path)}" fill="{paint}"{Opacity(opacity)}/>""");
    }

    public void Line(string path, Paint paint, double width, double opacity = 1)
    {
        if (path.Length > 0)
            Write($"""<path d="{OneLine(path)}" stroke="{paint}" stroke-width="{width:0.##}"{Opacity(opacity)}/>""");
    }

    public void Dot(double x, double y, double radius, Paint paint, double opacity = 1) =>
        Write($"""<circle cx="{x:0.##}" cy="{y:0.##}" r="{radius:0.##}" fill="{paint}"{Opacity(opacity)}/>""");

    public void Oval(double x, double y, double radiusX, double radiusY, Paint paint, double opacity = 1) =>
        Write($"""<ellipse cx="{x:0.##}" cy="{y:0.##}" rx="{radiusX}" ry="{radiusY}" fill="{paint}"{Opacity(opacity)}/>""");

    /// <summary>Draws the left half of something, then its mirror image.</summary>
    public void BothSides(Action drawLeft)
    {
        drawLeft();
        Flipped(true, drawLeft);
    }

    public void Flipped(bool flip, Action draw)
    {
        // The matrix maps x to 200 - x, so 76 lands on 124.
        if (flip)
            Transformed($"matrix(-1 0 0 1 {Size} 0)", draw);
        else
            draw();
    }

    public void Moved(double x, double y, Action draw) => Transformed($"translate({x:0.##} {y:0.##})", draw);

    public void Transformed(string transform, Action draw) => Group($"transform=\"{transform}\"", draw);

    public void Inside(string path, Action draw)
    {
        // The number rises with each clip, so ids stay distinct within the document even when
        // BothSides repeats a callback.
        string id = $"c{++_clipCount}";
        Write($"""<clipPath id="{id}"><path d="{OneLine(path)}"/></clipPath>""");
        Group($"clip-path=\"url(#{id})\"", draw);
    }

    public override string ToString() =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="0 0 {Size} {Size}" """
        + $"fill=\"none\" stroke-linecap=\"round\" stroke-linejoin=\"round\">\n{_body}</svg>\n";

    private void Group(string attribute, Action draw)
    {
        Write($"<g {attribute}>");
        _depth++;
        draw();
        _depth--;
        Write("</g>");
    }

    private void Write(string element) => _body.Append(' ', 2 * _depth).Append(element).Append('\n');

    /// <summary>
    /// Line breaks vanish without leaving a space, so a path split over lines needs another
    /// separator between two numbers.
    /// </summary>
    private static string OneLine(string path) => path.ReplaceLineEndings("");

    private static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity:0.##}\"" : "";
}
