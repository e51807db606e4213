/*
 * Reads a project's content folder once, in the constructor, and sorts each YAML file by its inner
 * extension into parts, clips, hint pictures or words. The manifest, types, sheets and sounds are
 * kept beside them. Inventory starts empty and is filled after construction; the lint rules judge
 * it together with the catalogs, so they belong after compiling.
 */
using System.Text;

namespace Velmora.Tools;

/// <summary>Everything in one project's content folder, read and named, and what has been compiled from it so far.</summary>
public sealed class ProjectContent
{
    private const string ResourceFolder = "resources";

    private readonly ContentCache _cache;

    public ProjectContent(ContentProject project, ContentCache cache, Problems problems)
    {
        _cache = cache;
        Project = project;
        Problems = problems;
        Manifest = project.ReadManifest();
        Types = new TypeIndex(project);
        Sheets = new SheetLibrary(project, cache, problems);
        Sounds = new SoundLibrary(project, cache, problems);
        // The manifest is a plain .yaml file too and would be taken for a part if it were not left
        // out. ReadFile uses Problems, which must be set before this.
        problems.TryEach(project.Files(".yaml").Where(path => path != project.ManifestPath), ReadFile);
    }

    public ContentProject Project { get; }

    public Problems Problems { get; }

    public Manifest Manifest { get; }

    public TypeIndex Types { get; }

    public SheetLibrary Sheets { get; }

    public SoundLibrary Sounds { get; }

    public Catalog<Part> Parts { get; } = new("template or part");

    public Catalog<Yaml> Clips { get; } = new("clip");

    public Catalog<Yaml> Pictures { get; } = new("hint picture");

    /// <summary>The top-level entries of all words files, but for the pictures.</summary>
    public List<KeyValuePair<string, Yaml>> Words { get; } = [];

    public Inventory Inventory { get; } = new();

    public Picture DrawPicture(string name) => new HintPicture(Pictures[name].Map, Sheets, Manifest.PictureSize).Render(_cache);

    public IEnumerable<BundleEntry> ResourceTexts()
    {
        // The closing separator keeps out a sibling such as "resources2" and makes the rest of the
        // path start at the name: "resources/a/b.json" becomes "a/b".
        string folder = Path.Combine(Project.Folder, ResourceFolder) + Path.DirectorySeparatorChar;
        return from path in Project.Files(".json").Concat(Project.Files(".txt"))
               where path.StartsWith(folder, StringComparison.Ordinal)
               let name = Path.ChangeExtension(path[folder.Length..], null).Replace('\\', '/')
               select new BundleEntry(AssetKind.Text, name, Encoding.UTF8.GetBytes(File.ReadAllText(path)));
    }

    private void ReadFile(string path)
    {
        // "intro.words.yaml" loses ".yaml" and leaves ".words"; "intro.yaml" leaves no extension,
        // and so holds parts.
        switch (Path.GetExtension(Path.GetFileNameWithoutExtension(path)))
        {
            case "":
                Problems.TryEach(YamlFile.Read(path).Select(document => document.Map), AddPart);
                break;
            case ".clips":
                Problems.TryEach(YamlFile.Read(path), document => AddAll(Clips, document));
                break;
            case ".words":
                // ToList goes through every document before the first section is added, so a
                // failure on the way adds none of the file's sections.
                Problems.TryEach(YamlFile.Read(path).SelectMany(document => document.Map.Entries).ToList(), AddWords);
                break;
            // Let through without being read, or the default case would refuse it.
            case ".sounds":
                break;
            default:
                throw new Place(path).Error("expected name.yaml, name.words.yaml, name.clips.yaml or name.sounds.yaml");
        }
    }

    private void AddPart(YamlMap document)
    {
        // The name comes from the document and not from the file, so one file can hold several
        // parts.
        var part = new Part(document);
        Parts.Add(part.Name, part, document.Place);
    }

    private void AddWords(KeyValuePair<string, Yaml> section)
    {
        if (section.Key == "pictures")
        {
            AddAll(Pictures, section.Value);
        }
        else
        {
            Words.Add(section);
        }
    }

    private void AddAll(Catalog<Yaml> catalog, Yaml entries)
    {
        Problems.TryEach(entries.Map.Entries, entry => catalog.Add(entry.Key, entry.Value, entry.Value.Place));
    }
}
