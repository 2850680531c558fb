using System.Text;
using static Tessaroth.Tools.Art.Cast.Outline;
using static Tessaroth.Tools.Art.Cast.Paint;

namespace Tessaroth.Tools.Art.Cast;

/// <summary>
/// A drawing in the house style, painted back to front. Every solid gets its gradient, shade, gloss and ink line here, and the
/// whole figure a heavier silhouette. Figures stand on a stage of x -100..100 and y 0..200, feet at about 190.
/// </summary>
sealed partial class Sketch
{
    const double GlossyGirth = 15;

    readonly StringBuilder definitions = new();
    readonly StringBuilder layers = new();
    readonly StringBuilder silhouette = new();
    readonly StringBuilder picture = new();
    readonly HashSet<string> defined = [];
    readonly Dictionary<string, string> pathIds = [];
    string lastSolid = "";
    string pendingInk = "";
    int facing = 1;
    double magnification = 1;

    // Ink thins inside an enlarged part, so that a big leaf is outlined like the figure that holds it.
    double InkWidth => 2.3 / Math.Max(magnification, 1);

    double SilhouetteWidth => 5.6 / Math.Max(magnification, 1);

    /// <summary>The middle of the head, on which a portrait is cropped.</summary>
    public (double X, double Y) Focus { get; private set; } = (0, 85);

    public Sketch Shape(Paint paint, string data)
    {
        var girth = Girth(data);
        var depth = Math.Clamp(girth * 0.085, 1, 5);
        Solid(paint.Shaded, data);
        Inside(Markup($"""<use href="#{lastSolid}" x="{-0.7 * depth * facing}" y="{-depth}" fill="{TopLit(paint)}"/>"""));
        if (girth >= GlossyGirth)
            Inside(Markup($"""<use href="#{lastSolid}" x="{3 * facing}" y="3.6" fill="none" stroke="{Gloss()}" stroke-width="2.4"/>"""));
        return this;
    }

    /// <summary>An outlined area of one tone.</summary>
    public Sketch Solid(Paint paint, string data)
    {
        lastSolid = PathId(data);
        silhouette.AppendLine(Markup($"""<use href="#{lastSolid}" stroke-width="{SilhouetteWidth}"/>"""));
        Add($"""<use href="#{lastSolid}" fill="{paint}"/>""");
        pendingInk = Markup($"""<use href="#{lastSolid}" fill="none" stroke="{Ink}" stroke-width="{InkWidth}"/>""");
        return this;
    }

    /// <summary>A marking on the latest solid, cut to its edge.</summary>
    public Sketch Patch(Paint paint, string data, double opacity = 1) =>
        Inside(Markup($"""<path d="{data}" fill="{paint}"{Opacity(opacity)}/>"""));

    /// <summary>A stroked marking on the latest solid, cut to its edge.</summary>
    public Sketch Stripe(Paint paint, string data, double width) => Inside(Stroke(paint, data, width));

    /// <summary>Colour without an outline.</summary>
    public Sketch Wash(Paint paint, string data, double opacity = 1) =>
        Add(Markup($"""<path d="{data}" fill="{paint}"{Opacity(opacity)}/>"""));

    public Sketch Line(string data, double width = 2) => Line(Ink, data, width);

    public Sketch Line(Paint paint, string data, double width = 2) => Add(Stroke(paint, data, width));

    /// <summary>An outlined tube along a path: an arm, a tail, a handle.</summary>
    public Sketch Limb(Paint paint, string data, double width)
    {
        silhouette.AppendLine(Stroke(Ink, data, width + SilhouetteWidth));
        Line(data, width + 2 * InkWidth).Line(paint.Shaded, data, width);
        var lift = Markup($"translate({-0.1 * width * facing} {-0.12 * width})");
        return Add($"""<g transform="{lift}">{Stroke(paint, data, width * 0.68)}</g>""");
    }

    public Sketch Glow(Paint paint, double x, double y, double radius)
    {
        var fill = Define("glow" + paint.Hex, "radialGradient", "",
            $"""<stop offset=".25" stop-color="{paint}" stop-opacity=".8"/><stop offset="1" stop-color="{paint}" stop-opacity="0"/>""");
        return Add(Markup($"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{fill}"/>"""));
    }

    /// <summary>A flat area that fades from one colour at its top to another at its foot.</summary>
    public Sketch Fade(Paint top, Paint foot, string data) => Add($"""<path d="{data}" fill="{Vertical(top, foot)}"/>""");

    /// <summary>Draws in coordinates of their own, moved, turned (degrees) and scaled.</summary>
    public Sketch At(double x, double y, double turn, double scale, Action<Sketch> draw)
    {
        var outer = magnification;
        magnification *= scale;
        Group(Markup($"translate({x} {y}) rotate({turn}) scale({scale})"), draw);
        magnification = outer;
        return this;
    }

    /// <summary>Draws the head around its own middle, and aims the portrait at it.</summary>
    public Sketch Head(double x, double y, double tilt, Action<Sketch> draw)
    {
        Focus = (x, y);
        return At(x, y, tilt, 1, draw);
    }

    public Sketch Mirrored(Action<Sketch> draw)
    {
        facing = -facing;
        Group("scale(-1 1)", draw);
        facing = -facing;
        return this;
    }

    /// <summary>Draws on the right, and again mirrored on the left.</summary>
    public Sketch Both(Action<Sketch> draw)
    {
        draw(this);
        return Mirrored(draw);
    }

    /// <summary>Repeats a drawing at even turns around the origin.</summary>
    public Sketch Wheel(int count, Action<Sketch> draw)
    {
        for (var i = 0; i < count; i++)
            At(0, 0, 360.0 * i / count, 1, draw);
        return this;
    }

    /// <summary>Puts what is drawn so far behind everything to come, silhouette included.</summary>
    public Sketch NewLayer()
    {
        Add("");
        if (silhouette.Length > 0)
            layers.AppendLine($"""<g fill="{Ink}" stroke="{Ink}">{silhouette}</g>""");
        layers.Append(picture);
        silhouette.Clear();
        picture.Clear();
        return this;
    }

    /// <summary>The finished file: the stage from (left, top) on, magnified by zoom, optionally cut to an outline.</summary>
    public string ToSvg(int width, int height, double left, double top, double zoom, string? cutTo = null)
    {
        NewLayer();
        var cut = cutTo is null ? "" : $" clip-path=\"{Define("cut", "clipPath", "", $"<path d=\"{cutTo}\"/>")}\"";
        var rim = cutTo is null ? "" : Stroke(Ink, cutTo, 6);
        return Markup($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
            <defs>
            {definitions}</defs>
            <g{cut} stroke-linejoin="round" stroke-linecap="round"><g transform="scale({zoom}) translate({-left} {-top})">
            {layers}</g></g>{rim}
            </svg>

            """).ReplaceLineEndings("\n");
    }

    Sketch Group(string transform, Action<Sketch> draw)
    {
        var opening = $"""<g transform="{transform}">""";
        silhouette.Append(opening);
        Add(opening);
        draw(this);
        if (silhouette.ToString().EndsWith(opening, StringComparison.Ordinal))
            silhouette.Length -= opening.Length;
        else
            silhouette.AppendLine("</g>");
        return Add("</g>");
    }

    // A solid's ink line waits until its markings are painted, or they would cover half of it.
    Sketch Add(string element)
    {
        picture.AppendLine(pendingInk + element);
        pendingInk = "";
        return this;
    }

    Sketch Inside(string element)
    {
        var clip = Define("in" + lastSolid, "clipPath", "", $"""<use href="#{lastSolid}"/>""");
        picture.AppendLine($"""<g clip-path="{clip}">{element}</g>""");
        return this;
    }

    string PathId(string data)
    {
        if (pathIds.TryGetValue(data, out var id))
            return id;
        id = pathIds[data] = $"p{pathIds.Count}";
        definitions.AppendLine($"""<path id="{id}" d="{data}"/>""");
        return id;
    }

    string TopLit(Paint paint) => Vertical(paint.Lit, paint);

    string Vertical(Paint top, Paint foot) => Define($"v{top.Hex}{foot.Hex}", "linearGradient", " x2=\"0\" y2=\"1\"",
        $"""<stop stop-color="{top}"/><stop offset=".65" stop-color="{foot}"/>""");

    string Gloss() => Define(facing > 0 ? "gloss" : "glossMirrored", "linearGradient",
        facing > 0 ? " x2=\"1\" y2=\"1\"" : " x1=\"1\" x2=\"0\" y2=\"1\"",
        """<stop offset=".15" stop-color="#fff" stop-opacity=".85"/><stop offset=".45" stop-color="#fff" stop-opacity="0"/>""");

    string Define(string id, string tag, string attributes, string content)
    {
        if (defined.Add(id))
            definitions.AppendLine($"""<{tag} id="{id}"{attributes}>{content}</{tag}>""");
        return $"url(#{id})";
    }

    static string Stroke(Paint paint, string data, double width) =>
        Markup($"""<path d="{data}" fill="none" stroke="{paint}" stroke-width="{width}"/>""");

    static string Opacity(double opacity) => opacity < 1 ? Markup($" opacity=\"{opacity}\"") : "";
}
