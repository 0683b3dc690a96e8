using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Noren.Baker.Art;

/// <summary>
/// An SVG file. The root may carry <c>data-pivot="x,y"</c>, <c>data-slice="left,top,right,bottom"</c> and <c>data-density</c>;
/// each element with <c>data-layer="name"</c> becomes a sprite of its own, with an optional pivot of its own. A root with
/// <c>data-small-density</c> is baked at that density too, as <c>name_small</c>, for screens that show it no finer.
/// </summary>
public sealed class Drawing
{
    private const float DefaultDensity = 2;

    private readonly string _name;
    private readonly XElement _root;
    private readonly Vector2 _size;
    private readonly Vector2 _pivot;
    private readonly float _density;
    private readonly float? _smallDensity;

    public Drawing(string name, string svg)
    {
        _name = name;
        _root = XElement.Parse(svg, LoadOptions.SetLineInfo);
        if (_root.Descendants(_root.Name.Namespace + "text").FirstOrDefault() is { } text)
            throw Mistake(text, "<text> depends on the fonts of the machine that builds: draw the letters as paths.");

        _size = (Numbers(_root, "width", 1), Numbers(_root, "height", 1), Numbers(_root, "viewBox", 4)) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new(width, height),
            _ => throw Mistake(_root, "The drawing needs a width and a height."),
        };
        _pivot = Pivot(_root) ?? _size / 2;
        _density = Numbers(_root, "data-density", 1)?[0] ?? DefaultDensity;
        _smallDensity = Numbers(_root, "data-small-density", 1)?[0];
        if (_smallDensity is not (null or > 0) || _smallDensity >= _density)
            throw Mistake(_root, "data-small-density should lie between 0 and data-density.");
    }

    /// <summary>The file's own sprite shows what lies outside the layers or, when nothing does, all of them together.</summary>
    public IEnumerable<BakedSprite> Bake()
    {
        var whole = Isolate(_root);
        var rest = Paint(whole, _density);
        var own = rest.IsBlank ? _root : whole;
        yield return Sprite(_name, _root, rest.IsBlank ? Paint(_root, _density) : rest);
        if (_smallDensity is { } small)
            yield return Sprite($"{_name}_small", _root, Paint(own, small));
        foreach (var layer in Layers(_root))
            yield return Sprite($"{_name}_{layer.Attribute("data-layer")!.Value}", layer, Paint(Isolate(layer), _density));
    }

    private BakedSprite Sprite(string name, XElement element, Picture picture)
    {
        var pivot = Pivot(element) ?? _pivot;
        var border = Numbers(element, "data-slice", 4) ?? Numbers(_root, "data-slice", 4) ?? new float[4];
        if (border[0] + border[2] > _size.X || border[1] + border[3] > _size.Y)
            throw Mistake(element, "The insets of data-slice overlap.");
        return new(name, _size, pivot, pivot - _pivot, new Vector4(border), picture);
    }

    private Picture Paint(XElement svg, float density) => Picture.Paint(svg.ToString(SaveOptions.DisableFormatting), _size, density);

    /// <summary>A copy of the drawing that paints only this element, without the layers nested in it.</summary>
    private XElement Isolate(XElement element)
    {
        var copy = new XElement(_root);
        var kept = copy.DescendantsAndSelf().ElementAt(_root.DescendantsAndSelf().TakeWhile(other => other != element).Count());
        var beside = kept.AncestorsAndSelf().SelectMany(step => step.ElementsBeforeSelf().Concat(step.ElementsAfterSelf()));
        foreach (var hidden in beside.Concat(Layers(kept)).Where(other => other.Name.LocalName is not ("defs" or "style")).ToList())
        {
            // Moved into <defs> rather than removed, since <use> may still refer to it.
            var definitions = new XElement(_root.Name.Namespace + "defs");
            hidden.ReplaceWith(definitions);
            definitions.Add(hidden);
        }

        return copy;
    }

    private static IEnumerable<XElement> Layers(XElement parent) => parent.Descendants().Where(e => e.Attribute("data-layer") != null);

    private static Vector2? Pivot(XElement element) => Numbers(element, "data-pivot", 2) is { } pivot ? new Vector2(pivot) : null;

    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;

        var numbers = text.Replace("px", "").Split([',', ' '], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Mistake(element, $"{attribute}=\"{text}\" should hold {count} number(s).");
    }

    private static SourceException Mistake(IXmlLineInfo place, string message) => new(message, place.LineNumber);
}
