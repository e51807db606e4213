/*
 * Plays the chapter review window of a running title by scripted taps and waits, then checks the
 * window, the question box and the saved position. The constructor brings each test to the same
 * point: the main run stored at scene 22, the start window shown and the review panel reached.
 * From there a test taps on and compares two readings of progress. GameDataManager.LastMission
 * answers for the run now in play, while MainRunPosition reads the main run's own stored number,
 * so the two part while a review is on.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The title's chapter review, as the box's front end would show it, played by pointer.</summary>
public sealed class ReviewPanelTests : IDisposable
{
    private const string Panel = "Window_Start/Window_ChooseChapter";
    private const int MainRunAt = 22;

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    // The main run has gone on into chapter 2, so chapter 1 can be reviewed.
    public ReviewPanelTests()
    {
        _play.Play("arrival");
        // Stored before the panel is opened, because which chapters can be reviewed is worked out
        // from this position.
        GameDataManager.LastMission = MainRunAt;
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do("[{ tap: Window_Start/review }, { wait: reach " + Panel + "/review-start }]");
    }

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Goes past GameDataManager.LastMission to the stored number, since that property gives 1 in a
    /// restarted review while this must still give 22.
    /// </summary>
    private static int MainRunPosition => Game.DataManager.GetInt(GameDataManager.LastMissionKey);

    [Fact]
    public void OnlyThePassedChapterOpensAndALockedOneKeepsTheChoice()
    {
        // Taken before the tap, so that the checks below look at the same panel the tap was aimed
        // at.
        var panel = Window_Start.FindWindow()!.Node.GetComponentInChildren<Window_ChooseChapter>()!;
        Assert.True(_play.Holds(Panel + "/=The Closed Fair"));
        Assert.False(_play.Holds(Panel + "/lock-1"));
        Assert.True(_play.Holds(Panel + "/lock-2"));

        _play.Do($"[{{ tap: {Panel}/chapter-2 }}]");

        Assert.Equal((0, 1), (panel.chooseChapter, panel.m_nowChapte));
        Assert.True(_play.Holds(Panel + "/=Chapter 1"));
    }

    [Fact]
    public void AReviewStartsInItsOwnFilesAndLeavesTheMainRunWhereItWas()
    {
        _play.Do($"[{{ tap: {Panel}/review-start }}, {{ wait: reach Window_Common/help, limit: 30 }}]");

        Assert.Equal(1, GameDataManager.ReviewChapterIndex);
        Assert.Equal(MissionName.WMInlet, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Null(Window_Start.FindWindow());
        Assert.Equal(MainRunAt, MainRunPosition);
    }

    [Fact]
    public void AReviewPlayedBeforeAsksAndRestartingItStartsItAfresh()
    {
        _play.Do($"[{{ tap: {Panel}/review-start }}, {{ wait: reach Window_Common/help, limit: 30 }}]");
        // Going back to the title midway leaves a begun review behind, and that is what makes the
        // next start ask.
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ tap: Window_Start/review }}, {{ tap: {Panel}/review-start }}, {{ wait: Window_CW/=part of the way }}]");

        // "No" declines to go on from the saved place, so the review's position becomes 1 again.
        _play.Do("[{ tap: Window_CW/no }, { wait: reach Window_Common/help, limit: 30 }]");

        Assert.Equal(1, GameDataManager.ReviewChapterIndex);
        Assert.Equal(1, GameDataManager.LastMission);
        Assert.Equal(MainRunAt, MainRunPosition);
    }

    // Put away unanswered, the question leaves the title in the main run, and the next start asks again.
    [Fact]
    public void AQuestionClosedUnansweredLeavesReviewModeOff()
    {
        _play.Do($"[{{ tap: {Panel}/review-start }}, {{ wait: reach Window_Common/help, limit: 30 }}]");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ tap: Window_Start/review }}, {{ tap: {Panel}/review-start }}, {{ wait: Window_CW/=part of the way }}]");

        _play.Do("[{ tap: Window_CW/mask }, { tap: Window_CW/close }]");

        // Index 0 means no review is on, so LastMission answers for the main run again.
        Assert.Equal(0, GameDataManager.ReviewChapterIndex);
        Assert.Equal(MainRunAt, GameDataManager.LastMission);
        _play.Do($"[{{ tap: {Panel}/review-start }}, {{ wait: Window_CW/=part of the way }}]");
    }

    // The testers' row, off in the shipped panel: "clear all" passes every chapter before the last, which opens them for
    // review; "wipe" starts the run again.
    [Fact]
    public void TheTestersButtonsClearTheRunOrWipeIt()
    {
        Window_Start.FindWindow()!.Node.Find("Window_ChooseChapter/review-plate/review-testing")!.SetActive(true);

        _play.Do($"[{{ tap: {Panel}/test-cleared }}, {{ wait: not {Panel} }}, {{ tap: Window_Start/review }}]");
        Assert.Equal(15, MainRunPosition);
        // Position 15 without flags opens only chapter 1, so chapter 9 is open here through the
        // stored chapter flags.
        Assert.True(GameDataManager.IsOverForChapter("P9over"));
        Assert.False(_play.Holds(Panel + "/lock-9"));
        Assert.True(_play.Holds(Panel + "/lock-10"));

        _play.Do($"[{{ tap: {Panel}/test-review-wipe }}]");
        Assert.Equal(1, MainRunPosition);
        Assert.False(GameDataManager.IsOverForChapter("P1Over"));
    }
}
