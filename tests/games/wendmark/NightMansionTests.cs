using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// Chapter nine, the mansion by night, played by pointer from the developer window's start of the chapter, as the title
/// that the box's front end would show reaches it.
/// </summary>
public sealed class NightMansionTests : IDisposable
{
    private const string Title = "OBK_GameManager/Window_Start";
    private const string Chapter = "night";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheNightPlaysToTheIronDoor()
    {
        ToChapterStart();

        _play.PlayChapter(Chapter);

        Assert.Equal(MissionName.WMP9Corridor2, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(_play.Holds("reach iron-door-open"));
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void TheNightSurvivesQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        ToChapterStart();

        var faults = _play.WalkChapter(Chapter, options => options with { Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private void ToChapterStart()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ tap: {Title}/test-area, times: 101 }}, {{ tap: WindowTest/part-9 }}, {{ tap: {Title}/start }}]");
    }
}
