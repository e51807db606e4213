/*
 * Tests how LanguageManager picks a language and reads the game's text tables, using small tables
 * in place of the shipped ones. The usual order is to write a setting file if the test needs one,
 * call Start, which builds the managers over the tables, and then empty the error list, because
 * Tables holds a repeated row and a short row that get logged. Later checks of the log therefore
 * see new errors alone. Languages count from 1, Chinese being 1 and Korean 7.
 */
using kelvaro;
using Velmora.Kit;

namespace Velmora.Tests.KelvaroGame;

public sealed class LanguageTests : IDisposable
{
    private static readonly string[] Languages7 = ["开始", "Start", "Beginnen", "Начать", "Commencer", "スタート", "시작"];

    /// <summary>
    /// In the first three tables column 0 is the id and columns 1 to 7 are the languages; a chat
    /// row has two more values after them. The sprite row has no id, so its languages start at
    /// column 0. The second row 100 and the one-language row 108 are there to be rejected.
    /// </summary>
    private static readonly Dictionary<string, string[][]> Tables = new()
    {
        ["LanguageText"] = [["100", .. Languages7], ["100", .. Languages7.Select(text => text + "?")], ["108", "是"]],
        ["ItemNames"] = [["M1Pen", "笔", "Brush", "Pinsel", "Кисть", "Pinceau", "筆", "붓"]],
        ["ChatTexts"] = [["2_1", "孩子", "Child", "Kind", "Дитя", "Enfant", "子よ", "얘야", "301", "3"]],
        ["LanguageSprites"] = [["Start_ch", "Start_en", "Start_ge", "Start_ru", "Start_fr", "Start_ja", "Start_ko"]],
    };

    private KelvaroWorld _world = new();

    private static LanguageManager Texts => LanguageManager.Instance;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(SystemLanguage.Chinese, Languages.Chinese)]
    [InlineData(SystemLanguage.Other, Languages.English)]
    [InlineData(SystemLanguage.Korean, Languages.Korean)]
    public void TheFirstStartStoresTheDevicesLanguage(SystemLanguage device, int stored)
    {
        // The field's world was made for an English device, and the device is fixed at
        // construction, so the world is replaced.
        _world.Dispose();
        _world = new KelvaroWorld(device);
        _world.Start(Tables);
        _world.Test.TakeErrors();

        Assert.Equal(stored, KelvaroWorld.Store.Language);
        Assert.Contains($"\"Language\":{stored}", _world.Read(AppConst.SettingFile));
    }

    [Theory]
    [InlineData(SystemLanguage.German, "开始 Beginnen", "笔 Pinsel", "孩子，过来看看这幅画。\nKind, komm und sieh dir dieses Bild an.")]
    [InlineData(SystemLanguage.Chinese, "开始 Start", "笔 Brush", "孩子，过来看看这幅画。\nChild, come and look at this painting.")]
    public void InChineseEachTextCarriesTheDevicesLanguageBeneathOrBesideAShortOne(
        SystemLanguage device, string caption, string item, string line)
    {
        _world.Dispose();
        _world = new KelvaroWorld(device);
        // The player's setting is Chinese whatever the device, and it must be on disk before
        // Start. A German device then adds German as the second language, while a Chinese device
        // falls back to English.
        _world.Write(AppConst.SettingFile, """{"Language":1}""");
        // A copy, because Tables is shared by all the tests. The four empty texts keep 301 and 3
        // in columns 8 and 9.
        var tables = new Dictionary<string, string[][]>(Tables)
        {
            ["ChatTexts"] = [["2_1", "孩子，过来看看这幅画。", "Child, come and look at this painting.", "Kind, komm und sieh dir dieses Bild an.", "", "", "", "", "301", "3"]],
        };
        _world.Start(tables);
        _world.Test.TakeErrors();

        // The two-character caption is joined to its translation by a space, the full sentence by
        // a line break.
        Assert.Equal((caption, item, line), (Texts.GetText(TextID.BtnStart), Texts.GetText("M1Pen"), Texts.GetText("2_1")));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void EachLanguageReadsItsOwnColumnOfEveryTable(int language)
    {
        _world.Write(AppConst.SettingFile, $$"""{"Language":{{language}}}""");
        _world.Start(Tables);
        _world.Test.TakeErrors();

        // The index shifts by one where there is no id column: language 3 reads Languages7[2],
        // "Beginnen", but column 3 of ItemNames, "Pinsel".
        Assert.Equal(Languages7[language - 1], Texts.GetText(TextID.BtnStart));
        Assert.Equal(Tables["ItemNames"][0][language], Texts.GetText("M1Pen"));
        Assert.Equal(Tables["ChatTexts"][0][language], Texts.GetText("2_1"));
        Assert.Equal(Tables["LanguageSprites"][0][language - 1], Texts.SpriteName(SpriteTextId.Start));
        // The two values after the texts do not depend on the language.
        Assert.Equal(("301", "3"), KelvaroWorld.Store.m_ChatInfoDic["2_1"]);
    }

    [Fact]
    public void ARepeatedOrShortRowIsLoggedAndLeftOutAndAMissingIdIsEmpty()
    {
        _world.Start(Tables);

        var errors = _world.Test.TakeErrors();
        Assert.Contains(errors, error => error.Contains("100"));
        Assert.Contains(errors, error => error.Contains("108"));
        // The first row 100 wins; the repeated one would have given "Start?".
        Assert.Equal("Start", Texts.GetText(TextID.BtnStart));
        Assert.Equal("", Texts.GetText(TextID.Yes));
        Assert.Null(Texts.GetSpriteText(SpriteTextId.Book));
        // Loading errors were taken above, so these two come from the lookups: 108 from the text,
        // 9 from the sprite.
        Assert.Equal(["ID = 108 Language Not Found", "ID = 9 Language Not Found"], _world.Test.TakeErrors());
    }

    [Fact]
    public void AChangedLanguageIsReadBeforeTheCallerRefreshesItsWords()
    {
        _world.Start(Tables);
        _world.Test.TakeErrors();
        KelvaroWorld.Store.Language = Languages.German;

        string? shown = null;
        // The callback reads the text itself, so it would catch the old word if it ran before the
        // tables were read again.
        Texts.ChangeLanguage(() => shown = Texts.GetText(TextID.BtnStart));

        Assert.Equal("Beginnen", shown);
        _world.Test.TakeErrors();
    }

    [Fact]
    public void ALabelShowsItsTextAndReadsItAgainWhenItShowsAgain()
    {
        _world.Start(Tables);
        _world.Test.TakeErrors();
        var node = new Node("label");
        // The label reads its text when it is shown, so the node stays inactive until the key and
        // the text component are set.
        node.SetActive(false);
        var label = node.AddComponent<LanguageText>();
        (label.m_LanguageKey, label.m_Text) = ("100", node.AddComponent<Text>());
        node.SetActive(true);
        Assert.Equal("Start", label.m_Text.Value);

        KelvaroWorld.Store.Language = Languages.French;
        // There is no callback to refresh anything here; hiding and showing the node is what makes
        // the label read the French word.
        Texts.ChangeLanguage(null);
        node.SetActive(false);
        node.SetActive(true);

        Assert.Equal("Commencer", label.m_Text.Value);
        _world.Test.TakeErrors();
    }
}
