namespace Velmora.Engine;

/// <summary>Named scenes. Loading one destroys every root node that is not <see cref="Node.Persistent"/>.</summary>
public static class Scenes
{
    public static string ActiveName => Table.Active;

    private static SceneTable Table => World.Current.State<SceneTable>();

    /// <summary>Names a scene and the call that makes its nodes.</summary>
    public static void Register(string name, Action build) => Table.Builders[name] = build;

    /// <summary>Loads the application's first scene between its two start-up hooks.</summary>
    public static void Begin(string name, Action? before = null, Action? after = null)
    {
        Journal.Guard(before);
        Load(name);
        Journal.Guard(after);
    }

    public static void Load(string name)
    {
        if ((Table.Builders.GetValueOrDefault(name) ?? FromTemplate(name)) is not { } build)
        {
            Journal.Error($"There is no scene \"{name}\".");
            return;
        }

        foreach (var root in World.Current.Roots.Where(root => !root.Persistent).ToList())
        {
            root.DestroyNow();
        }

        Table.Active = name;
        Journal.Guard(build);
    }

    public static SceneLoad LoadAsync(string name) => new(name);

    private static Action? FromTemplate(string name) =>
        Resources.Load<Template>(Resources.ScenePrefix + name) is { } template ? () => template.Instantiate().Name = name : null;

    private sealed class SceneTable
    {
        public Dictionary<string, Action> Builders { get; } = [];

        public string Active { get; set; } = "";
    }
}
