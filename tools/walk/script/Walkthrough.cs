namespace Velmora.Tools;

/// <summary>A game's solution, merged from its files.</summary>
public sealed class Walkthrough
{
    public const string FolderName = "walkthrough";

    private readonly YamlMap _all;

    // Each file's own moves: a step finds a move of its own file before one of the same name elsewhere.
    private readonly Dictionary<string, YamlMap> _ownMoves;

    public Walkthrough(IEnumerable<Yaml> documents)
    {
        var read = documents.ToList();
        _all = read.Aggregate(
            new YamlMap(default, []),
            (all, document) => Add(all, document.Map.Only("start", "leave", "dialogue", "languages", "routes", "moves", "chapters")));
        _ownMoves = read
            .Where(document => document.Map["moves"] is YamlMap)
            .GroupBy(document => document.Place.File)
            .ToDictionary(file => file.Key, file => file.Select(document => document.Map["moves"]!.Map).Aggregate((all, more) => all.Merge(more)));
    }

    public IReadOnlyList<Yaml> Start => _all["start"]?.Items ?? [];

    /// <summary>From play back to the title screen of the box.</summary>
    public IReadOnlyList<Yaml> Leave => _all["leave"]?.Items ?? [];

    /// <summary>What is tapped to go on with a dialogue.</summary>
    public string? DialogueNext => _all["dialogue"]?.Map.Need("next").Text;

    /// <summary>What shows while a dialogue waits for an answer.</summary>
    public string? DialogueChoice => _all["dialogue"]?.Map["choice"]?.Text;

    public IEnumerable<SystemLanguage> Languages =>
        _all["languages"]?.Items.Select(item => (SystemLanguage)item.Choice(typeof(SystemLanguage))) ?? [];

    public IReadOnlyList<Route> Routes =>
        [.. Section("routes").Entries.Select(route => new Route(route.Key, [.. route.Value.Items.SelectMany(ReadChapter)]))];

    /// <summary>Reads a game's walkthrough, with the moves that all games share.</summary>
    public static Walkthrough Of(string game) => new(
        new[] { Path.Combine(Checkout.Root, "app", FolderName), Path.Combine(Checkout.Root, "games", game, FolderName) }
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories).Order())
            .SelectMany(YamlFile.Read));

    public Yaml? Move(string name) => Section("moves")[name];

    /// <summary>The move of that name in the file of the step that names it, else any file's.</summary>
    public Yaml? Move(string name, Place from) =>
        (_ownMoves.TryGetValue(from.File, out var own) ? own[name] : null) ?? Move(name);

    /// <summary>The beats of one chapter, for a test that plays a stretch which no route reaches yet.</summary>
    public IReadOnlyList<Beat> ChapterBeats(string chapter) => ReadChapter(new YamlText(default, chapter));

    private YamlMap Section(string key) => _all[key]?.Map ?? new YamlMap(default, []);

    // Routes name chapters across all files, so a second chapter of a name would silently take the place of the first.
    private static YamlMap Add(YamlMap all, YamlMap document)
    {
        var earlier = all["chapters"]?.Map;
        var twice = document["chapters"]?.Map.Entries.FirstOrDefault(entry => earlier?[entry.Key] is not null);
        return twice is { Key: { } name, Value: { } value }
            ? throw value.Error($"there is a chapter '{name}' already, at {earlier![name]!.Place}")
            : all.Merge(document);
    }

    private List<Beat> ReadChapter(Yaml entry)
    {
        var use = (entry as YamlMap ?? YamlMap.Of("chapter", entry)).Only("chapter", "with");
        var name = use.Need("chapter").Text;
        var chapter = Section("chapters")[name] ?? throw entry.Error($"there is no chapter '{name}'");
        var parts = (chapter as YamlMap ?? YamlMap.Of("beats", chapter)).Only("unsaved", "beats");
        var variables = Variables.None.And(use["with"]?.Map);
        var beats = parts.Need("beats").Items
            .Select(beat => Steps.Fill(beat, variables).Map)
            .Where(beat => beat["if"] is not { } test || Conditions.Compare(test.Text) != false)
            .Select(beat => Beat.Read(name, beat))
            .ToList();
        return parts["unsaved"]?.Flag == true
            ? [.. beats.SkipLast(1).Select(beat => beat with { Back = beat.Back ?? beats[0].ToString() }), beats[^1]]
            : beats;
    }
}
