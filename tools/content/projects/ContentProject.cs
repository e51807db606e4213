using System.Reflection;

namespace Velmora.Tools;

/// <summary>A content folder, and the code that its templates and tables are bound to.</summary>
public sealed record ContentProject(string Name, string Folder, Assembly Code)
{
    public Type[] Types { get; init; } = Code.GetTypes();

    /// <summary>False for the launcher and the other layers, whose content every game needs.</summary>
    public bool IsGame => Directory.GetParent(Folder)?.Parent?.Name == "games";

    public string ManifestPath => Path.Combine(Folder, Manifest.FileName);

    /// <summary>Every project of a checkout that has a sheet or a manifest.</summary>
    public static List<ContentProject> FindAll(string root)
    {
        var folders = Directory.GetDirectories(root).Concat(Directory.GetDirectories(Path.Combine(root, "games")));
        return
        [
            .. from folder in folders.Order()
            let content = Path.Combine(folder, "content")
            where File.Exists(Path.Combine(content, Manifest.FileName)) || Directory.Exists(Path.Combine(content, "defs"))
            let code = Path.GetFileNameWithoutExtension(Directory.GetFiles(folder, "*.csproj").Single())
            select new ContentProject(Path.GetFileName(folder), content, Assembly.Load(code)),
        ];
    }

    /// <summary>A file's name without any of its suffixes.</summary>
    public static string Stem(string path) => Path.GetFileName(path).Split('.')[0];

    public IEnumerable<string> Files(string suffix)
    {
        return Directory.EnumerateFiles(Folder, "*" + suffix, SearchOption.AllDirectories).InNaturalOrder(path => path);
    }

    public Manifest ReadManifest()
    {
        var source = File.Exists(ManifestPath) ? YamlFile.Read(ManifestPath).FirstOrDefault() : null;
        return new Manifest(source?.Map ?? new YamlMap(new Place(ManifestPath), []));
    }
}
