using System.Text.Json;
using kelvaro;
using Velmora.Kit;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The game's root on an empty folder, with the tables that a test gives in its data bundle.</summary>
internal sealed class KelvaroWorld : IDisposable
{
    public KelvaroWorld(SystemLanguage device = SystemLanguage.English)
    {
        Test = new TestWorld(host => host with { StreamingFolder = host.DataFolder, Language = device });
        Game.DataManager.Init();
    }

    public TestWorld Test { get; }

    public string Folder => Test.Folder;

    public static GameDataManager Store => GameDataManager.Instance;

    public string PathOf(string file) => Path.Join(Folder, file);

    public string Read(string file) => File.ReadAllText(PathOf(file));

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>Makes the game's root with its data bundle holding these tables, and builds its managers.</summary>
    public void Start(Dictionary<string, string[][]>? tables = null)
    {
        var game = new Node(GameManager.RootName).AddComponent<GameManager>();
        WriteBundles(tables ?? []);
        game.InitManagers();
    }

    /// <summary>A new world on the same folder, started again.</summary>
    public void Restart(Dictionary<string, string[][]>? tables = null)
    {
        Test.Restart();
        Game.DataManager.Init();
        Start(tables);
    }

    public void Dispose() => Test.Dispose();

    // The tables in the data bundle; the other bundles are there, empty.
    private static void WriteBundles(Dictionary<string, string[][]> tables)
    {
        Directory.CreateDirectory(BundleFolders.BuiltIn);
        var bundles = AssetBundleManager.Instance;
        bundles.Init();
        foreach (var name in Enum.GetValues<AssetBundleNames>())
        {
            var entries = name switch
            {
                AssetBundleNames.kelvaro_gamedata => tables.Select(Entry).ToList(),
                AssetBundleNames.kelvaro_sounds => [.. Clips.Select(Sound)],
                _ => [],
            };
            File.WriteAllBytes(Path.Join(BundleFolders.BuiltIn, name.ToString()), BundleFile.Write(entries));
            bundles.LoadAssetBundle(name);
        }
    }

    private static readonly string[] Clips = ["bgm_rain", "bgm_fight", "bgm_mainmenu", "effect_button"];

    // A second of a quiet tone, long enough to be still playing while a test looks.
    private static BundleEntry Sound(string clip) =>
        new(AssetKind.Sound, clip, AudioClip.Encode([.. Enumerable.Repeat(0.1f, 48000)]));

    private static BundleEntry Entry(KeyValuePair<string, string[][]> table) => new(AssetKind.Text, table.Key,
        JsonSerializer.SerializeToUtf8Bytes(new { Infos = table.Value.Select(row => new { Texts = row }) }));
}
