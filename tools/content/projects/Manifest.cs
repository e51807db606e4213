namespace Velmora.Tools;

/// <summary>A project's content.yaml: which bundles it makes, its languages and its tables.</summary>
public sealed class Manifest
{
    public const string FileName = "content.yaml";

    private static readonly Vector2 UsualPicture = new(568, 320);

    public Manifest(YamlMap source)
    {
        Source = source.Only("bundles", "folders", "pack", "packs", "needs", "languages", "bilingual", "picture", "tables", "dialogue");
        Bundles = Section("bundles").Only("tables", "sprites", "templates", "sounds", "empty");
        Folders = [.. Section("folders").Entries.Select(folder => (folder.Key, folder.Value.Map.Only("templates", "sprites")))];
        BundleNames =
        [
            .. Bundles.Entries.Values.Concat(Folders.SelectMany(folder => folder.Roles.Entries.Values))
                .SelectMany(names => names.Items)
                .Select(name => name.Text)
                .Distinct(),
        ];
        Pack = source["pack"]?.Text.ToLowerInvariant();
        PackedBundles = ReadPacks(Section("packs"));
        Needs = [.. (source["needs"]?.Items ?? []).Select(name => name.Text)];
        Languages = [.. (source["languages"]?.Items ?? []).Select(name => name.Text)];
        Bilingual = source["bilingual"]?.Flag ?? false;
        PictureSize = source["picture"]?.Point ?? UsualPicture;
    }

    public YamlMap Source { get; }

    public YamlMap Bundles { get; }

    /// <summary>Folders whose templates or sprites go to bundles of their own, in place of those of <see cref="Bundles"/>.</summary>
    public (string Folder, YamlMap Roles)[] Folders { get; }

    /// <summary>Every bundle that the project makes.</summary>
    public string[] BundleNames { get; }

    /// <summary>The pack that holds all bundles, if they are all downloaded.</summary>
    public string? Pack { get; }

    /// <summary>The bundles that a named pack holds, while the others are built in.</summary>
    public IReadOnlyDictionary<string, string> PackedBundles { get; }

    /// <summary>Other projects whose content is shown whenever this one's is.</summary>
    public string[] Needs { get; }

    public string[] Languages { get; }

    public bool Bilingual { get; }

    public Vector2 PictureSize { get; }

    /// <summary>The bundle that takes what has this role, written in a file at this path below the project's folder.</summary>
    public string BundleFor(string role, string file)
    {
        var path = file.Replace('\\', '/');
        var deepest = Folders.Where(folder => path.StartsWith(folder.Folder.TrimEnd('/') + "/", StringComparison.Ordinal))
            .OrderByDescending(folder => folder.Folder.Length)
            .Select(folder => folder.Roles[role])
            .OfType<Yaml>()
            .FirstOrDefault();
        return (deepest ?? Bundles.Need(role)).Text;
    }

    /// <summary>The pack that a bundle ships in, or none when it is built in.</summary>
    public string? PackOf(string bundle) => Pack ?? PackedBundles.GetValueOrDefault(bundle);

    public YamlMap Section(string key) => Source[key]?.Map ?? new YamlMap(Source.Place, []);

    /// <summary>
    /// Splits "English | 中文" into one text per language. In a bilingual project the Chinese gets the English beneath it.
    /// </summary>
    public string[] SplitWords(Yaml words)
    {
        string[] texts = words is YamlList
            ? [.. words.Items.Select(item => item.Text)]
            : words.Text.Split('|', StringSplitOptions.TrimEntries);
        if (texts.Length > Languages.Length)
        {
            throw words.Error($"{texts.Length} texts for the languages {string.Join(" | ", Languages)}");
        }

        int chinese = Array.IndexOf(Languages, "Ch");
        int english = Array.IndexOf(Languages, "En");
        if (Bilingual && texts.Length == Languages.Length && texts[chinese] != texts[english])
        {
            texts[chinese] += "\n" + texts[english];
        }

        return texts;
    }

    private Dictionary<string, string> ReadPacks(YamlMap packs)
    {
        if (Pack is not null && packs.Entries.Count > 0)
        {
            throw packs.Error("'pack' puts every bundle in one pack already; give 'packs' alone");
        }

        var known = BundleNames.ToHashSet();
        var packed = new Dictionary<string, string>();
        foreach (var (pack, bundles) in packs.Entries)
        {
            foreach (var bundle in bundles.Items)
            {
                if (!known.Contains(bundle.Text))
                {
                    throw bundle.Error($"'{bundle.Text}' is none of the bundles{Spelling.Hint(bundle.Text, known)}");
                }

                packed[bundle.Text] = pack.ToLowerInvariant();
            }
        }

        return packed;
    }

    /// <summary>What a text written straight into a template shows.</summary>
    public string Literal(Yaml text) =>
        Bilingual && text.Text.Contains('|') ? SplitWords(text)[Array.IndexOf(Languages, "Ch")] : text.Text;
}
