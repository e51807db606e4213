/*
 * Fills one draft per bundle name, and one for built-in resources, from a project's opened
 * content. All the work happens in the constructor, kind by kind, and the finished drafts are then
 * read by ContentOutput. A content fault in one item is noted in the project's Problems and the
 * rest go on, so the drafts may be incomplete; ContentBuild checks for new problems before it
 * writes them.
 */
namespace Velmora.Tools;

/// <summary>Sorts a project's content into the bundles that its manifest names, and its built-in resources.</summary>
public sealed class ProjectCompiler
{
    private readonly ProjectContent _content;

    public ProjectCompiler(ProjectContent content)
    {
        _content = content;
        BuiltIn = new BundleDraft(content);
        foreach (var name in content.Manifest.BundleNames)
        {
            // A bundle name given twice still gets one draft.
            Bundles.TryAdd(name, new BundleDraft(content));
        }

        Problems.TryEach(content.ResourceTexts(), text => BuiltIn.Add(text));
        Problems.TryEach(content.Sheets.Layers, AddLayer);

        // Drawn side by side into the cache first, then added in their order.
        Problems.TryInParallel(content.Pictures.Names, name => content.DrawPicture(name));
        // On one thread, because drafts take no lock, and in the order of the names, so the
        // entries do not depend on which drawing ended first. A fault that recurs with the same
        // place and message is kept once.
        Problems.TryEach(content.Pictures.Names, AddPicture);
        Problems.TryEach(content.Sounds.Sounds.Values, AddSound);
        Problems.TryEach(new TableSet(content).Compile(), table => For("tables").Add(table));
        Problems.TryEach(content.Parts.Values, AddPart);
    }

    public Dictionary<string, BundleDraft> Bundles { get; } = [];

    public BundleDraft BuiltIn { get; }

    private Problems Problems => _content.Problems;

    private BundleDraft For(string role) => Bundles[_content.Manifest.Bundles.Need(role).Text];

    /// <summary>
    /// The path is made relative to the project folder, so the manifest's choice does not hang on
    /// where the checkout lies.
    /// </summary>
    private BundleDraft For(string role, Place place) =>
        Bundles[_content.Manifest.BundleFor(role, Path.GetRelativePath(_content.Project.Folder, place.File))];

    /// <summary>
    /// A layer can go to both places, under its resource path and under its export name. One with
    /// neither is not added here.
    /// </summary>
    private void AddLayer(Layer layer)
    {
        if (layer.ResourcePath is { } path)
        {
            BuiltIn.Add(layer.ToEntry(path));
        }

        if (layer.ExportName is { } name)
        {
            _content.Inventory.Define(ContentKind.Sprite, name, layer.Place);
            For("sprites", layer.Place).Add(layer.ToEntry(name));
        }
    }

    private void AddPicture(string name)
    {
        _content.Inventory.Define(ContentKind.Sprite, name, _content.Pictures[name].Place);
        For("sprites", _content.Pictures[name].Place).Add(_content.DrawPicture(name).ToEntry(name));
    }

    private void AddSound(BundleEntry sound)
    {
        _content.Inventory.Define(ContentKind.Sound, sound.Name, default);
        For("sounds").Add(sound);
    }

    /// <summary>
    /// A part that is both resource and template goes only to the built-in draft, and one that is
    /// neither is passed over.
    /// </summary>
    private void AddPart(Part part)
    {
        if (part.IsResource || part.IsTemplate)
        {
            _content.Inventory.Define(ContentKind.Template, part.AssetName, part.Body.Place);
            (part.IsResource ? BuiltIn : For("templates", part.Body.Place)).Add(part);
        }
    }
}
