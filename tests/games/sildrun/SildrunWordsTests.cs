/*
 * Holds the game's text tables to two rules: each cell in language columns 1 to 7 is filled, and
 * chat lines, top texts and level names fit the boxes that show them. Rows turns a table into
 * string arrays whose cell 0 is the id. Overflowing then writes each text into a live box and
 * reports those that spill. Both tests first start a play, since tables and boxes come from the
 * running game's singletons.
 */
using System.Text.RegularExpressions;
using Game02;
using Velmora.Kit;

namespace Velmora.Tests.SildrunGame;

public sealed partial class SildrunWordsTests
{
    private const int FirstLanguageColumn = 1;
    /// <summary>
    /// Doubles as the count in Enumerable.Range(first, count), which holds only while the first
    /// column is 1: Range(1, 7) yields 1 to 7.
    /// </summary>
    private const int LastLanguageColumn = 7;

    /// <summary>Texts numbered as top texts that show on a screen of their own: the lounge computer's note scrolls.</summary>
    private static readonly string[] ShownElsewhere = ["2400"];

    [Fact]
    public void EveryLineTopTextAndLevelNameFitsItsBoxInEachLanguage()
    {
        using var play = SildrunPlay.AfterTutorial();
        var lines = Rows("ChatTexts");
        var texts = Rows("LanguageText");
        var chat = WindowManager.Instance.GetWindow<Window_Chat>(WindowName.Window_Chat)!;

        var overflowing = Overflowing(chat.m_ContentText, lines)
            .Concat(Overflowing(UIRoot.Instance.m_TopText, texts.Where(row => IsTopText(row[0]))))
            .Concat(Overflowing(SildrunPlay.Hud.m_MissionNameText, texts.Where(row => LevelName().IsMatch(row[0]))));

        Assert.Empty(overflowing);
    }

    [Fact]
    public void EveryTextIsWrittenInAllSevenLanguages()
    {
        using var play = SildrunPlay.AfterTutorial();

        var missing = Rows("LanguageText").Concat(Rows("ChatTexts"))
            .Where(row => Enumerable.Range(FirstLanguageColumn, LastLanguageColumn).Any(column => row.ElementAtOrDefault(column) is null or ""))
            .Select(row => row[0]);

        Assert.Empty(missing);
    }

    private static string[][] Rows(string table) =>
        [.. Game.AssetBundleManager.Instance.LoadTable<GameDatas>(Game.AssetBundleNames.sr_gamedata, table)!.Infos.Select(row => row.Texts)];

    // Item names and the levels' own top texts, "2", the level and two digits, are what the top bar shows.
    private static bool IsTopText(string id) =>
        (TopText().IsMatch(id) && !ShownElsewhere.Contains(id)) || GameDataManager.m_BagItemDic.ContainsKey(id);

    /// <summary>
    /// A missing cell counts as empty text here, because blanks are the other test's concern.
    /// </summary>
    private static IEnumerable<string> Overflowing(Text box, IEnumerable<string[]> rows) =>
        from column in Enumerable.Range(FirstLanguageColumn, LastLanguageColumn)
        from row in rows
        let text = row.ElementAtOrDefault(column) ?? ""
        where Overflows(box, text)
        select $"{row[0]} ({column}): {text}";

    /// <summary>
    /// Leaves the text in the box, so the box's earlier content is lost.
    /// </summary>
    private static bool Overflows(Text box, string text)
    {
        box.Value = text;
        return box.Overflows;
    }

    /// <summary>
    /// Four digits cover levels 1 to 9 (2100 to 2999), five cover levels 10 to 18 (21000 to 21899).
    /// </summary>
    [GeneratedRegex("^2[1-9][0-9]{2}$|^21[0-8][0-9]{2}$")]
    private static partial Regex TopText();

    [GeneratedRegex("^30(0[0-9]|1[0-7])$")]
    private static partial Regex LevelName();
}
