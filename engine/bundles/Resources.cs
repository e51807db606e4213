namespace Velmora.Engine;

/// <summary>Built-in assets by path, which are there before any bundle is loaded.</summary>
public static class Resources
{
    /// <summary>The folder, inside the streaming folder, with one bundle of resources per project.</summary>
    public const string Folder = "Resources";

    /// <summary>A scene is the template of its name under this path.</summary>
    public const string ScenePrefix = "Scenes/";

    public static T? Load<T>(string path)
        where T : class
    {
        var bundles = World.Current.State<Shelf>().Bundles;
        return bundles.Select(bundle => bundle.Load<T>(path)).FirstOrDefault(asset => asset is not null);
    }

    private sealed class Shelf
    {
        public List<Bundle> Bundles { get; } = Open(Path.Combine(Application.StreamingFolder, Folder));

        private static List<Bundle> Open(string folder)
        {
            string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
            return [.. files.Where(file => !Path.HasExtension(file)).Order().Select(Bundle.Load).OfType<Bundle>()];
        }
    }
}
