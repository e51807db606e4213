namespace Velmora.Tools;

/// <summary>
/// The sheets that a node and its ancestors name, nearest first. A layer is looked for in those of the file where its name was
/// written before the others, so that a part and its includer each keep their own.
/// </summary>
public sealed record SheetScope(SheetLibrary Library, IReadOnlyList<(Sheet Sheet, string File)> Chain)
{
    public SheetScope Within(Yaml? names)
    {
        var added = (names?.Items ?? []).Select(name => (Library.Sheets.Get(name.Text, name.Place), name.Place.File));
        return this with { Chain = [.. added, .. Chain] };
    }

    public Layer Use(Yaml name) => Library.Use(name, SheetFor(name));

    public IEnumerable<Yaml> Expand(Yaml pattern) => pattern is YamlText ? Library.Expand(pattern, SheetFor(pattern)) : [pattern];

    private Sheet? SheetFor(Yaml name)
    {
        var written = Chain.Where(link => link.File == name.Place.File).Select(link => link.Sheet);
        var sheets = written.Append(Library.Beside(name.Place)).Concat(Chain.Select(link => link.Sheet)).OfType<Sheet>().ToList();
        return sheets.Find(sheet => sheet.Layers.Names.Any(id => NodeFinder.Matches(name.Text, id))) ?? sheets.FirstOrDefault();
    }
}
