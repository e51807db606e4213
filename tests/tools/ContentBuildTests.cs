/*
 * Builds the fixture's small project, often after an edit to its files, and reads the bundles back
 * as the game would. The test world's streaming folder is the one that the build writes to, so
 * scenes and resources loaded by name come from the fresh build. A test edits with Write or
 * Replace, then calls BuildAndOpen where the build must succeed, or Build.Build where its problems
 * are what matters. Packs are unzipped into the world's own folder, which goes away with the
 * world.
 */
using System.IO.Compression;
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly ContentFixture _content = new();
    private readonly TestWorld _world;

    /// <summary>
    /// Field initialisers run before this body, so the fixture and its build exist by the time the
    /// host is configured.
    /// </summary>
    public ContentBuildTests() => _world = new TestWorld(host => host with { StreamingFolder = _content.Build.StreamingFolder });

    public void Dispose()
    {
        // The world goes last because its Dispose can fail the test on a logged error; the content
        // folder is gone by then.
        _content.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void TablesAreMergedIntoTheFormsThatTheGameReads()
    {
        // The fixture's own words file also fills Bag, so three rows come from two files. Sorting
        // puts Axe9 before Axe10, by number and not by character, and the numbers 1 to 3 follow
        // that order. Axe9 and Bolt get their icon from the default Icon$key, while Axe10 keeps
        // the IconBolt it names.
        _content.Write("yard/yard.words.yaml", "Bag: { Axe10: { Icon: IconBolt }, Axe9: {} }");
        var data = _content.BuildAndOpen("data");
        string Table(string name) => data.Load<TextAsset>(name)!.Text;

        Assert.Equal("""{"paragraphs":[{"ID":"1","End":"G_Bolt","Lines":["1_1"]}]}""", Table("Chats"));
        Assert.Equal("""{"rows":[{"ID":"1_1","Role":"Smith","Shake":1,"En":"Take it.","Ch":"拿去。"}]}""", Table("Lines"));
        Assert.Equal(
            ["1 Axe9 IconAxe9", "2 Axe10 IconBolt", "3 Bolt IconBolt"],
            ObjectJson.FromJson<Workshop.Items>(Table("Bag"))!.items.Select(item => $"{item.Number} {item.Name} {item.Icon}"));
    }

    [Fact]
    public void RowsOfPlainCellsAreFilledByNameInTheirOrder()
    {
        // The empty name in the cells holds a place open: the row keeps an empty text between the
        // English and the role.
        _content.Replace("content.yaml", "Lines: { type: Words }", "Lines: { type: Records, cells: [ID, Ch, En, '', Role, Shake] }");
        _content.Replace("content.yaml", "{ type: Paragraphs,", "{ type: Records, cells: [ID, Lines, { End: ItemChanges }],");
        var data = _content.BuildAndOpen("data");

        Assert.Equal("""{"Infos":[{"Texts":["1_1","拿去。","Take it.","","Smith","1"]}]}""", data.Load<TextAsset>("Lines")!.Text);
        Assert.Equal("""{"Infos":[{"Texts":["1","1_1","G_Bolt"]}]}""", data.Load<TextAsset>("Chats")!.Text);

        // Mood joins the same line of dialogue as Shake, so its six spaces of indent must match
        // the fixture's text.
        _content.Replace("shop.words.yaml", "Shake: 1", "Shake: 1\n      Mood: 2");
        Assert.Contains(_content.Build.Build().Lines, line => line.Contains("Lines has no cell 'Mood'"));
    }

    // A game that reads its rows by number, from the file of another table.
    [Fact]
    public void AnIndexedTableStandsAtItsRowNumbersInAnotherTablesFile()
    {
        // Rows 0 and 2 are given, so row 1 is filled with empty cells to keep Axe at index 2. A
        // missing Gold becomes an empty text and the list [1, 2] becomes 1;2. The rows end up in
        // Bag's file, after its items.
        _content.Replace("content.yaml", "Lines: { type: Words }", "Lines: { type: Words }\n  Prices: { type: Records, cells: [Name, Gold], indexed: true, into: Bag }");
        _content.Write("yard/prices.words.yaml", "Prices: { 2: { Name: Axe, Gold: [1, 2] }, 0: { Name: Saw } }");

        var bag = _content.BuildAndOpen("data").Load<TextAsset>("Bag")!.Text;

        Assert.StartsWith("""{"items":[{""", bag, StringComparison.Ordinal);
        Assert.EndsWith("""
            "Infos":[{"Texts":["Saw",""]},{"Texts":["",""]},{"Texts":["Axe","1;2"]}]}
            """, bag, StringComparison.Ordinal);

        _content.Replace("yard/prices.words.yaml", "0:", "first:");
        Assert.Contains(_content.Build.Build().Lines, line => line.Contains("'first' is not a free row number"));
    }

    [Fact]
    public void ABilingualProjectShowsEnglishBeneathTheChinese()
    {
        // Putting a setting in front of the languages line is how these tests add to the manifest;
        // the line itself must be kept in the replacement.
        _content.Replace("content.yaml", "languages:", "bilingual: true\nlanguages:");

        var texts = ObjectJson.FromJson<Workshop.Words>(_content.BuildAndOpen("data").Load<TextAsset>("Texts")!.Text)!;

        Assert.Equal("你好。\nHello, you.", texts.rows[0].Ch);
    }

    [Fact]
    public void LayersDrawnBackTogetherLieWhereTheyWereDrawn()
    {
        // The preview works from the opened sources, so no bundles are built here.
        var content = _content.Build.Open(_content.Build.Projects[0], new Problems());
        var preview = new Preview(content, new PreviewOptions([], [], false));

        using var screen = Picture.Paint(SheetBox.Screen, 1, canvas => preview.Draw("Shop", canvas));

        // The door covers x 100 to 299 and y 100 to 499, so these pairs lie just outside and just
        // inside its left and bottom edges. The wall's #246 has red 0x22 and the door's #f00 has
        // 0xff.
        Assert.All([screen.GetPixel(99, 300), screen.GetPixel(200, 500)], wall => Assert.InRange(wall.Red, 0x20, 0x24));
        Assert.All([screen.GetPixel(100, 300), screen.GetPixel(200, 499)], door => Assert.InRange(door.Red, 0xfc, 0xff));
        // The key's left edge shows the start of its gradient, #c90, whose green is 0x99; the door
        // beneath has no green.
        Assert.InRange(screen.GetPixel(150, 200).Green, 0x90, 0x9a);
    }

    [Fact]
    public void SpritesKeepTheirFixedBoundsAndHintPicturesTheirSize()
    {
        var pictures = _content.BuildAndOpen("pictures");

        // The icon's drawing is 5 by 5, but its data-box of 20 by 10 decides the size.
        Assert.Equal(new Vector2(20, 10), pictures.Load<Sprite>("IconBolt")!.Size);
        Assert.Equal(new Vector2(568, 320), pictures.Load<Sprite>("Hint1")!.Size);
        Assert.Null(pictures.Load<Template>("IconBolt"));
    }

    /// <summary>
    /// Density is window times zoom, and the bytes grow with its square: 568 x 320 x 4 is 727,040
    /// at density 1 and 2,908,160 at density 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(1, 2, 2)]
    public void ALargePictureIsDecodedNoDenserThanItIsShown(float window, float zoom, int density)
    {
        var image = new Node("hint") { LocalScale = new Vector2(zoom) }.AddComponent<Image>();
        image.Sprite = _content.BuildAndOpen("pictures").Load<Sprite>("Hint1");
        image.SetNativeSize();
        using var renderer = new Renderer();

        using var picture = renderer.Snapshot(World.Current, window);

        Assert.Equal(568 * 320 * 4 * density * density, renderer.CachedBytes);
    }

    [Fact]
    public void AChangedDefinitionRedrawsOnlyWhatShowsIt()
    {
        _content.BuildAndOpen("scenes");
        // Counted after a full build, so whatever the second build adds was drawn again, and the
        // rest came from the cache.
        int before = Directory.GetFiles(_content.CacheFolder).Length;

        _content.Replace("defs/props.svg", "#c90", "#00ff00");
        var shop = _content.BuildAndOpen("scenes").Load<Template>("Shop")!.Instantiate();

        Assert.Equal(before + 3, Directory.GetFiles(_content.CacheFolder).Length); // The key, and its hint picture in two sizes.
        // The gradient runs from left to right, so the first column takes the changed first stop,
        // which is pure green.
        Assert.True(shop.Find("door/key")!.Require<Image>().Sprite!.Texture.GetPixel(0, 0).G > 0.9f);
    }

    [Fact]
    public void AFailedBuildLeavesTheLastGoodBundlesAndKeepsFailing()
    {
        _content.BuildAndOpen("scenes");
        // The template is renamed along with the fault, so finding Shop afterwards shows that the
        // older bundle is still in place.
        _content.Replace("shop.yaml", "template: Shop", "template: Store\nNonsense: {}");

        // The second build must report the problem again; a failed build may not count as up to
        // date.
        Assert.Equal([1, 1], [_content.Build.Build().Count, _content.Build.Build().Count]);
        Assert.NotNull(_content.Open("scenes").Load<Template>("Shop"));
    }

    [Fact]
    public void APackTakesThePlaceOfTheBuiltInBundles()
    {
        // This first build puts loose bundles in the streaming folder, so the single file found
        // below shows that the pack build removed them.
        _content.BuildAndOpen("scenes");
        _content.Replace("content.yaml", "languages:", "pack: Shop1.0\nlanguages:");

        Assert.Empty(_content.Build.Build().Lines);

        string file = Assert.Single(Directory.GetFiles(_content.Build.StreamingFolder, "*", SearchOption.AllDirectories));
        // The name from the manifest, Shop1.0, is written in lower case.
        Assert.EndsWith(Path.Combine("Packs", "velmora", "shop1.0.zip"), file);
        ZipFile.ExtractToDirectory(file, _world.Folder);
        Assert.True(Bundle.Load(Path.Combine(_world.Folder, "noises"))!.Load<AudioClip>("latch")!.Length > 0);
    }

    [Fact]
    public void AFolderOfItsOwnGoesToAPackWhileTheRestStaysBuiltInAndIsStillChecked()
    {
        _content.Replace(
            "content.yaml",
            "languages:",
            "folders: { later/six: { templates: six } }\npacks: { Shop_1: [six] }\nlanguages:");
        _content.Write("later/six/cellar.yaml", "template: Cellar\nchildren: [{ name: sign }]");
        Assert.Empty(_content.Build.Build().Lines);

        // Relative paths with forward slashes make the list the same on each platform, and sorting
        // makes it independent of the order in which the folder is read.
        var files = Directory.GetFiles(_content.Build.StreamingFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(_content.Build.StreamingFolder, file).Replace('\\', '/'));
        Assert.Equal(
            ["AssetBundles/Linux/data", "AssetBundles/Linux/noises", "AssetBundles/Linux/pictures", "AssetBundles/Linux/scenes",
                "Packs/velmora/shop_1.zip"],
            files.Order());
        var scenes = Bundle.Load(Path.Combine(_content.Build.StreamingFolder, "AssetBundles/Linux/scenes"))!;
        // Shop must be in the built-in bundle and Cellar must not, or the pack's content would be
        // shipped twice.
        Assert.Equal((true, false), (scenes.Load<Template>("Shop") != null, scenes.Load<Template>("Cellar") != null));
        ZipFile.ExtractToDirectory(Path.Combine(_content.Build.StreamingFolder, "Packs/velmora/shop_1.zip"), _world.Folder);
        Assert.NotNull(Bundle.Load(Path.Combine(_world.Folder, "six"))!.Load<Template>("Cellar"));

        // The misspelt handler sits in a template that goes to the pack, so its report shows that
        // packed content is checked too.
        _content.Write("later/six/cellar.yaml", "template: Cellar\nchildren: [{ name: sign, tap: Pres(7) }]");
        Assert.Contains("Pres", string.Join('\n', _content.Build.Build().Lines));
    }

    [Theory]
    [InlineData("packs: { Shop_1: [scene] }", "'scene' is none of the bundles")]
    [InlineData("pack: Shop1.0\npacks: { Shop_1: [scenes] }", "give 'packs' alone")]
    public void APackNamesOnlyBundlesOfTheManifest(string packs, string problem)
    {
        _content.Replace("content.yaml", "languages:", packs + "\nlanguages:");

        Assert.Contains(problem, string.Join('\n', _content.Build.Build().Lines));
    }

    [Fact]
    public void ResourcesAndScenesAreFoundByPath()
    {
        // A resource is found by its path below the resources folder without the extension; the
        // bare name List is not enough.
        _content.Write("resources/Cfg/List.json", "{}");
        _content.Write("start.yaml", "scene: Start\nchildren: [{ name: sign }]");
        Assert.Empty(_content.Build.Build().Lines);

        Scenes.Load("Start");

        Assert.NotNull(Node.FindActive("Start/sign"));
        Assert.Equal("{}", Resources.Load<TextAsset>("Cfg/List")!.Text);
        Assert.Null(Resources.Load<TextAsset>("List"));
    }
}
