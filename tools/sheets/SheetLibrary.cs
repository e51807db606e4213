using System.IO.Enumeration;
using System.Xml.Linq;

namespace Velmora.Tools;

/// <summary>All sheets of a project, drawn, and the ways to name their layers.</summary>
public sealed class SheetLibrary
{
    public SheetLibrary(ContentProject project, ContentCache cache, Problems problems)
    {
        var files = project.Files(".svg").ToLookup(path => Path.GetFileName(Path.GetDirectoryName(path)) == "defs");
        var shared = new Catalog<XElement>("id");
        problems.TryEach(files[true], path => problems.TryEach(SvgFile.Read(path).Descendants(), element =>
        {
            if (SvgFile.IdOf(element) is { } id)
            {
                shared.Add(id, element, SvgFile.PlaceOf(element));
            }
        }));
        problems.TryEach(files[false], path =>
        {
            var sheet = new Sheet(path, shared, problems);
            Sheets.Add(sheet.Name, sheet, new Place(path));
        });
        problems.TryInParallel(Layers.ToList(), layer => layer.Render(cache));
        var exported = Layers.Where(layer => layer.ExportName is not null);
        problems.TryEach(exported, layer => Exports.Add(layer.ExportName!, layer, layer.Place));
    }

    public Catalog<Sheet> Sheets { get; } = new("sheet");

    public Catalog<Layer> Exports { get; } = new("sprite");

    public IEnumerable<Layer> Layers => Sheets.Values.SelectMany(sheet => sheet.Layers.Values);

    /// <summary>The sheet that has the same stem as a YAML file, if any.</summary>
    public Sheet? Beside(Place place) => Sheets.Find(ContentProject.Stem(place.File));

    /// <summary>Finds "sheet/layer", a layer of the current sheet or an exported one, and marks it as used.</summary>
    public Layer Use(Yaml name, Sheet? current)
    {
        var (sheet, id) = Split(name, current);
        var layer = sheet?.Layers.Find(id) ?? Exports.Find(name.Text) ?? throw Unknown(name, sheet, id);
        layer.Used = true;
        return layer;
    }

    /// <summary>Spells out a pattern such as "flame-*", in number order. A plain name stays as it is.</summary>
    public IEnumerable<Yaml> Expand(Yaml pattern, Sheet? current)
    {
        if (pattern is not YamlText text || !text.Value.Contains('*'))
        {
            return [pattern];
        }

        var (sheet, id) = Split(pattern, current);
        List<Yaml> names = [.. (sheet?.Layers.Values ?? [])
            .Where(layer => FileSystemName.MatchesSimpleExpression(id, layer.Id, ignoreCase: false))
            .InNaturalOrder(layer => layer.Id)
            .Select(layer => text with { Value = layer.FullName })];
        return names.Count > 0 ? names : throw Unknown(pattern, sheet, id);
    }

    private (Sheet? Sheet, string Id) Split(Yaml name, Sheet? current)
    {
        return name.Text.Split('/') is [var sheet, var id] ? (Sheets.Get(sheet, name.Place), id) : (current, name.Text);
    }

    private ContentException Unknown(Yaml name, Sheet? sheet, string id)
    {
        string hint = Layers.FirstOrDefault(layer => layer.Id == id) is { } elsewhere
            ? $"; did you mean '{elsewhere.FullName}'?"
            : Spelling.Hint(id, sheet?.Layers.Names ?? []);
        return name.Error(sheet is null
            ? $"no sheet is set for layer '{id}'{hint}"
            : $"sheet '{sheet.Name}' has no layer '{id}'{hint}");
    }
}
