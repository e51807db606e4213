using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The night walk played by pointer from the developer window's start of its part, to the living room.</summary>
public sealed class TowerWalkPlayTests : IDisposable
{
    private const string Title = "OBK_GameManager/Window_Start";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheWalkPlaysFromThePartsStartToTheLivingRoomWithTheBagEmptied()
    {
        ToPartStart();

        _play.PlayChapter("tower-walk");

        Assert.True(GameDataManager.IsOverForChapter("P4_2over"));
        Assert.Equal((int)MissionName.WMLivingRoom, GameDataManager.LastMission);
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void TheWalkSurvivesQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        ToPartStart();

        var faults = _play.WalkChapter("tower-walk", options => options with { ShotsFolder = "/tmp/wm14/shots", Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.Empty(faults);
    }

    private void ToPartStart()
    {
        _play.Play("arrival");
        GameManager.Instance.ShowStartWindow(() => true);
        _play.Do($"[{{ wait: reach {Title}/test-area }}, {{ tap: {Title}/test-area, times: 101, quick: true }}, {{ tap: WindowTest/part-4-2 }}]");
        _play.Do($"[{{ tap: {Title}/start }}]");
    }
}
