using GRV;

namespace Velmora.Tests.Grv;

public sealed class ReplayTests : IDisposable
{
    private const string ChooseFirstDay = "{ tap: [Window_Start/replay, hole-0] }";

    private readonly TestPlay _play = new("grv");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ADayThatWasNeverFinishedIsRefused()
    {
        _play.Do("[{ tap: Window_Start/replay }, { tap: hole-0, quick: true }, { wait: =Finish that day first }]");

        Assert.False(GameDataManager.IsReview);
    }

    [Fact]
    public void AReplayKeepsToItsOwnFilesAndCanBeContinuedOrBegunAgain()
    {
        _play.Start().Play(until: "house-rules").Restart();
        var saved = File.ReadAllText(Path.Combine(_play.Folder, "GRV_1_Mission0"));
        _play.Do($"[{ChooseFirstDay}]").Play(until: "lift");
        Assert.True(_play.Holds("saved Review_GRV_1_Mission0:M0_电梯结束"));

        _play.Restart().Do($"[{ChooseFirstDay}, {{ tap: Window_CW/close }}]");
        Assert.False(GameDataManager.IsReview);

        _play.Do("[{ tap: [hole-0, Window_CW/yes] }, { wait: Mission0 }]");
        Assert.True(DataMgr.IsDo("电梯结束"));

        _play.Restart().Do($"[{ChooseFirstDay}, {{ tap: Window_CW/no }}, {{ wait: Mission0 }}]");
        Assert.False(DataMgr.IsDo("电梯结束"));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(_play.Folder, "GRV_1_Mission0")));
    }
}
