/*
 * Reads an SVG file, makes a layer of each named top-level shape, and cuts out for each a document
 * that can be drawn alone. The constructor first indexes the file's ids, then builds the layers,
 * whose constructors call back into Isolate. Isolate relies on CollectNeeds to follow references
 * through this file and the shared definitions. Box and the index must therefore be complete
 * before the first layer is added.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velmora.Tools;

/// <summary>One SVG file and its layers.</summary>
public sealed partial class Sheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Shapes =
        ["g", "path", "rect", "circle", "ellipse", "line", "polygon", "polyline", "use", "text"];

    private readonly XElement _root;
    private readonly Catalog<XElement> _shared;
    private readonly Dictionary<string, XElement> _own = [];

    public Sheet(string path, Catalog<XElement> shared, Problems problems)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        Layers = new Catalog<Layer>($"layer of '{Name}':");
        _root = SvgFile.Read(path);
        _shared = shared;
        Box = SvgFile.BoxOf(_root, "viewBox") ?? throw SvgFile.PlaceOf(_root).Error("the sheet needs a viewBox");

        // A layer may share its id with the definition that it uses; the definition is the one meant.
        foreach (var element in _root.Descendants().OrderBy(IsShape))
        {
            if (SvgFile.IdOf(element) is { } id && !(IsShape(element) && shared.Has(id)))
            {
                _own.TryAdd(id, element);
            }
        }

        problems.TryEach(_root.Elements().Where(IsShape), AddLayer);
    }

    public string Name { get; }

    public SheetBox Box { get; }

    public Catalog<Layer> Layers { get; }

    /// <summary>
    /// A document with the layer alone and just the definitions that it needs, which is also its cache key: changing one shared
    /// prop redraws only the layers that show it.
    /// </summary>
    public string Isolate(XElement layer, SheetBox view)
    {
        List<XElement> needed = [];
        CollectNeeds(layer, needed);
        // An element inside the layer or inside another needed one is copied along with it, and a
        // second copy would repeat its id. If a needed group holds a gradient that is needed too,
        // only the group is listed.
        var definitions = needed.Where(element => !element.Ancestors().Any(outer => outer == layer || needed.Contains(outer)));
        var drawn = new XElement(layer);
        // Without the id, renaming a layer leaves its document, and so its cache key, as it was.
        drawn.SetAttributeValue("id", null);
        // LINQ to XML clones nodes that already have a parent, so the changes below do not touch
        // the sheet or the shared definitions. The root's attributes come along because the layer
        // may inherit from them.
        var document = new XElement(Svg + "svg", _root.Attributes(), new XElement(Svg + "defs", definitions), drawn);
        string viewBox = FormattableString.Invariant($"{view.Corner.X} {view.Corner.Y} {view.Size.X} {view.Size.Y}");
        document.SetAttributeValue("viewBox", viewBox);
        document.SetAttributeValue("width", view.Size.X);
        document.SetAttributeValue("height", view.Size.Y);
        foreach (var element in document.Descendants())
        {
            // Puts all elements into the SVG namespace, including definitions that were written
            // without it.
            element.Name = Svg + element.Name.LocalName;
            if (element.Name.LocalName == "filter")
            {
                // In the default, linear light, dark blurs come out in bands.
                element.SetAttributeValue("color-interpolation-filters", "sRGB");
            }
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }

    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex Url();

    private static IEnumerable<string> References(XAttribute attribute)
    {
        // The local name also matches xlink:href. A value that does not begin with '#' is refused,
        // so a layer cannot refer to another file.
        if (attribute.Name.LocalName == "href")
        {
            return attribute.Value is ['#', .. var id]
                ? [id]
                : throw SvgFile.PlaceOf(attribute.Parent!).Error("expected href=\"#id\"");
        }

        // One attribute may hold several references: "fill:url(#a);filter:url(#b)" gives a and b.
        return Url().Matches(attribute.Value).Select(match => match.Groups[1].Value);
    }

    /// <summary>
    /// Only direct children of the root count; a group inside defs is a definition, not a layer.
    /// </summary>
    private bool IsShape(XElement element) => element.Parent == _root && Shapes.Contains(element.Name.LocalName);

    private void AddLayer(XElement element)
    {
        var place = SvgFile.PlaceOf(element);
        string id = SvgFile.IdOf(element) ?? throw place.Error("this belongs to no layer; put it in a top-level <g id=\"...\">");
        Layers.Add(id, new Layer(this, id, element), place);
    }

    private void CollectNeeds(XElement user, List<XElement> needed)
    {
        foreach (var attribute in user.DescendantsAndSelf().Attributes())
        {
            foreach (string id in References(attribute))
            {
                // The sheet's own definition hides a shared one with the same id.
                var target = _own.GetValueOrDefault(id) ?? _shared.Find(id);
                // A target that contains the reference would have to be drawn inside itself.
                if (target is null || attribute.Parent!.AncestorsAndSelf().Contains(target))
                {
                    string hint = target is null ? Spelling.Hint(id, _own.Keys.Concat(_shared.Names)) : " outside this element";
                    throw SvgFile.PlaceOf(attribute.Parent!).Error($"nothing has the id '{id}'{hint}");
                }

                if (!needed.Contains(target))
                {
                    // Added before its own references are followed, so that two definitions that
                    // refer to each other end the recursion.
                    needed.Add(target);
                    CollectNeeds(target, needed);
                }
            }
        }
    }
}
