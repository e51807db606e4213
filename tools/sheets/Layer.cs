/*
 * Reads a layer's settings from its SVG element and later turns its drawing into a picture. The
 * constructor has the sheet isolate the element into a document of its own, so the sheet's box and
 * definitions must be ready by then. Render draws that document through the cache, and ToEntry
 * packs the current picture for a bundle.
 */
using System.Xml.Linq;

namespace Velmora.Tools;

/// <summary>A top-level group of a sheet, which becomes one sprite.</summary>
public sealed class Layer
{
    private readonly SheetBox? _fixedBox;
    /// <summary>
    /// When null, the renderer chooses, and may halve the density of a large soft picture.
    /// </summary>
    private readonly float? _density;
    private readonly string _svg;

    public Layer(Sheet sheet, string id, XElement element)
    {
        Sheet = sheet;
        Id = id;
        Place = SvgFile.PlaceOf(element);
        _fixedBox = SvgFile.BoxOf(element, "data-box");
        _density = SvgFile.Numbers(element, "data-density", "pixels-per-unit")?[0];
        _svg = sheet.Isolate(element, _fixedBox ?? sheet.Box);
        Pivot = SvgFile.Numbers(element, "data-pivot", "x y") is { } pivot ? new Vector2(pivot) : null;
        if (SvgFile.Numbers(element, "data-border", "left top right bottom") is [var left, var top, var right, var bottom])
        {
            Border = new Insets(left, top, right, bottom);
        }

        // The element's own data-export wins over its parent's, so "false" here takes one layer
        // out of a sheet that is exported. A data-name gives an export name regardless.
        bool exported = (string?)(element.Attribute("data-export") ?? element.Parent!.Attribute("data-export")) == "true";
        ExportName = (string?)element.Attribute("data-name") ?? (exported ? id : null);
        ResourcePath = (string?)element.Attribute("data-resource");
        Picture = Picture.Blank(_fixedBox ?? sheet.Box);
    }

    public Sheet Sheet { get; }

    public string Id { get; }

    public string FullName => $"{Sheet.Name}/{Id}";

    public Place Place { get; }

    public Vector2? Pivot { get; }

    public Insets Border { get; }

    public string? ExportName { get; }

    public string? ResourcePath { get; }

    /// <summary>Blank until <see cref="Render"/> has succeeded.</summary>
    public Picture Picture { get; private set; }

    /// <summary>Set when a template, a clip or a hint picture shows the layer.</summary>
    public bool Used { get; set; }

    public void Render(ContentCache cache)
    {
        var renderer = new LayerRenderer(_svg, _fixedBox ?? Sheet.Box, Place);
        // The isolated document keeps the data-box and data-density attributes, so changing either
        // one also changes the key. If drawing throws, Picture keeps its earlier value.
        string source = $"{LayerRenderer.Revision} {LayerRenderer.Fonts} {_svg}";
        Picture = Picture.FromBytes(cache.Get(source, () => renderer.Render(trim: _fixedBox is null, _density).ToBytes()))
            .ForPlay(cache);
    }

    public BundleEntry ToEntry(string name) => Picture.ToEntry(name, Pivot, Border);
}
