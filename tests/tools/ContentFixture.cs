/*
 * Writes a small content project to a temporary folder and sets up a build for it, without running
 * it. The constructor lays down the files, then Write and Replace change them, and BuildAndOpen
 * builds and loads a bundle while Open loads what an earlier build left. Sources, output and cache
 * lie side by side under one root, so fixtures share nothing on disk and Dispose removes it all at
 * once. Tests match pieces of the texts below literally, including indents, and rely on their
 * coordinates.
 */
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>A small, sound project in a folder of its own, for a test to change and build.</summary>
public sealed class ContentFixture : IDisposable
{
    /// <summary>
    /// The text is not interpolated, so $n and $key reach the build as they stand and are filled in
    /// for each row of Bag.
    /// </summary>
    private const string ManifestText = """
        bundles: { tables: data, sprites: pictures, templates: scenes, sounds: noises }
        languages: [En, Ch]
        tables:
          Texts: { type: Words, defines: Text }
          Lines: { type: Words }
          Chats: { type: Paragraphs, defines: Paragraph }
          Bag: { type: Items, key: Name, defines: Item, sort: true, defaults: { Number: $n, Icon: Icon$key } }
        dialogue: { paragraphs: Chats, lines: Lines, list: Lines }
        """;

    /// <summary>
    /// The sheet's use of #key is resolved from here, which lets a test change the picture without
    /// touching the sheet.
    /// </summary>
    private const string Definitions = """
        <svg xmlns="http://www.w3.org/2000/svg"><defs>
          <linearGradient id="brass"><stop stop-color="#c90"/><stop offset="1" stop-color="#530"/></linearGradient>
          <rect id="key" width="50" height="50" fill="url(#brass)"/>
        </defs></svg>
        """;

    /// <summary>
    /// The key, 50 by 50 at 150, 200, lies wholly within the door, which spans 100, 100 to 300,
    /// 500; the checks on reach and overlap start from that.
    /// </summary>
    private const string SheetText = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 1136 640">
          <g id="wall" data-density="0.25"><rect width="1136" height="640" fill="#246"/></g>
          <g id="door" data-pivot="100 100"><rect x="100" y="100" width="200" height="400" fill="#f00"/></g>
          <g id="key"><use xlink:href="#key" x="150" y="200"/></g>
          <g id="icon" data-name="IconBolt" data-box="0 0 20 10"><rect width="5" height="5"/></g>
        </svg>
        """;

    private const string TemplateText = """
        template: Shop
        Room: { Door: door }
        children:
          - wall
          - layer: door
            Target: { Shown: key, Needs: Bolt, Chat: 1, Key: Unlock }
            children:
              - { layer: key, tap: Press(7) }
        """;

    /// <summary>
    /// Bolt closes a circle that the checks follow: the door's Target needs it, Bag defines it and
    /// the dialogue's End gives it.
    /// </summary>
    private const string WordsText = """
        Texts:
          Greeting: Hello, you. | 你好。
        Bag:
          Bolt: {}
        speakers:
          smith: { Role: Smith }
        dialogue:
          1:
            - smith: Take it. | 拿去。
              Shake: 1
            - End: G_Bolt
        pictures:
          Hint1: { ring: key, item: IconBolt }
        """;

    private readonly string _root = Directory.CreateTempSubdirectory("velmora-content").FullName;

    public ContentFixture()
    {
        Write("content.yaml", ManifestText);
        Write("defs/props.svg", Definitions);
        Write("shop.svg", SheetText);
        Write("shop.yaml", TemplateText);
        Write("shop.words.yaml", WordsText);
        Write("shop.sounds.yaml", "latch: [{ wave: noise, length: 0.03 }]");
        // GetNestedTypes returns the public nested types, so a private one in Workshop would stay
        // unknown to the project.
        var types = typeof(Workshop).GetNestedTypes();
        var project = new ContentProject("shop", PathOf(""), typeof(Workshop).Assembly) { Types = types };
        Build = new ContentBuild([project], Path.Combine(_root, "built"), new ContentCache(CacheFolder));
    }

    public ContentBuild Build { get; }

    public string CacheFolder => Path.Combine(_root, "cache");

    public void Write(string file, string text)
    {
        // Lets a test write to a folder that does not exist yet, such as yard or later/six.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    public void Replace(string file, string old, string replacement)
    {
        string text = File.ReadAllText(PathOf(file));
        // Without this, an edit that no longer matches would leave the file unchanged, and a test
        // could pass or fail for the wrong reason. Every occurrence is replaced, so the old text
        // should be long enough to be unique.
        Assert.Contains(old, text);
        Write(file, text.Replace(old, replacement));
    }

    /// <summary>The bundle as it lies on disk, without building.</summary>
    public Bundle Open(string bundle)
    {
        // Single throws when the bundle is missing or lies in two places, so a stray copy does not
        // go unnoticed.
        return Bundle.Load(Directory.GetFiles(Build.StreamingFolder, bundle, SearchOption.AllDirectories).Single())!;
    }

    public Bundle BuildAndOpen(string bundle)
    {
        Assert.Empty(Build.Build().Lines);
        return Open(bundle);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// An empty name gives the content folder itself, which the constructor passes as the project's
    /// source.
    /// </summary>
    private string PathOf(string file) => Path.Combine(_root, "content", file);
}
