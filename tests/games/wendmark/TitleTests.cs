using V_SDK;
using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The title as the box's front end would show it, and the prologue that the card's first run plays.</summary>
public sealed class TitleTests : IDisposable
{
    private const string Prologue = "StartCG/VornStartAnim";
    private const string Start = "OBK_GameManager/Window_Start/start";

    private readonly TestPlay _play = new("wendmark");

    public TitleTests() => _play.Do($"[{{ open-game: OBK_Game }}, {{ wait: reach {Prologue}/switch }}]");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheCardsFirstRunPlaysThePrologueAndItsSwitchOpensTheOffice()
    {
        _play.Do($"[{{ tap: {Prologue}/switch }}, {{ wait: reach Window_Common/help, limit: 30 }}]");

        Assert.Equal(MissionName.WMPolice, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Null(Window_Start.FindWindow());
        Assert.True(GameDataManager.GetSetttingData("TouchSwitchButton", false));
    }

    [Fact]
    public void TheStartButtonAsksItsGateAndPlaysThePrologueUntilTheTutorialIsOver()
    {
        InTheOfficeBeforeTheTutorial();
        var asked = 0;
        GameManager.Instance.ShowStartWindow(() => ++asked > 1);

        _play.Do($"[{{ tap: {Start} }}, {{ wait: 2 }}]");
        Assert.Equal((1, true), (asked, Window_Start.FindWindow() != null));

        _play.Do($"[{{ tap: {Start} }}, {{ wait: reach {Prologue}/switch }}]");
        Assert.Equal(2, asked);
    }

    [Fact]
    public void AfterTheTutorialTheTitleGoesOnWhereTheRunWasLeft()
    {
        InTheOfficeBeforeTheTutorial();
        GameDataManager.SaveOverForChapter(GameDataManager.TutorialOver);
        GameManager.Instance.ShowStartWindow(() => true);

        _play.Do($"[{{ tap: {Start} }}, {{ wait: 2 }}, {{ wait: reach Window_Common/help }}]");

        Assert.Null(Window_Start.FindWindow());
        Assert.Equal(MissionName.WMPolice, MissionManager.Instance.m_MissionNow?.m_MissionName);
    }

    // The opening's own tasks are told once each, however often the prologue plays again before the tutorial is over: the
    // title's were told at the card's first run, before the report was watched.
    [Fact]
    public void TheOpeningsTasksAreReportedOnceEach()
    {
        var reports = new ReportsKept();
        PlatformServices.Current.Analytics = reports;
        InTheOfficeBeforeTheTutorial();
        GameManager.Instance.ShowStartWindow(() => true);

        _play.Do($"[{{ tap: {Start} }}, {{ wait: reach {Prologue}/switch }}, {{ tap: {Prologue}/switch }}, {{ wait: Window_Chat/advance, limit: 30 }}]");

        Assert.Equal(
            ["begun P0_开贵子", "done P0_开关"],
            reports.Kept.Select(Told).Where(told => told.Contains("P0_", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    private static string Told(AnalyticsReport report) => report switch
    {
        AnalyticsReport.MissionBegun begun => "begun " + begun.Id,
        AnalyticsReport.MissionCompleted done => "done " + done.Id,
        _ => "",
    };

    // The front end opens the title over a game that has not begun its tutorial: its first line is put away unheard.
    private void InTheOfficeBeforeTheTutorial()
    {
        _play.Do($"[{{ tap: {Prologue}/switch }}, {{ wait: Window_Chat/advance, limit: 30 }}]");
        Window_Chat.CloseChat();
    }

    [Theory]
    [InlineData(Languages.Chinese, 0)]
    [InlineData(Languages.English, 1)]
    [InlineData(Languages.German, 1)]
    [InlineData(Languages.Japanese, 2)]
    public void EachLanguageHasItsPicture(int language, int index) => Assert.Equal(index, TitleArt.Index(language));
}
