using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The courtyard's shed, well and hoist played by pointer.</summary>
public sealed class CourtyardTests : IDisposable
{
    private readonly TestPlay _play = BrackwenPlay.At(MissionName.Mission4, "M3Rocker");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheShedsBoltsSlideUnderADragAsUnderTapsAndItsEmptiedShelvesHoldNoOilCan()
    {
        // Down two notches and back up one by drags, then the rest by taps: bolts at 2, 0 and 1.
        _play.Do("[{ tap: shed-door }, { drag: bolt-0, by: [0, 130] }, { drag: bolt-0, by: [0, 130] }, { drag: bolt-0, by: [0, -130] }, { drag: bolt-0, by: [0, 130] }, { tap: bolt-2 }]");

        Assert.True(_play.Holds("saved LockM4Shed"));
        Assert.True(_play.Holds("shed-open"));
        Assert.False(_play.Holds("shed-oil"));
    }

    [Fact]
    public void TheWellsTopRingAnswersATapWithoutMoving()
    {
        // The hoist has run: the well is open.
        _play.Sitting.World.MakeCurrent();
        GameDataManager.SaveOperationData("UseM3Rocker");
        _play.Restart().Start().Do("[{ tap: well-mouth }, talk, { tap: well-ring-0 }]");

        Assert.True(_play.Holds($"={LanguageManager.Instance.GetText("M4RingDrag")}"));
        Assert.False(_play.Holds("saved LockM4Tower"));
    }
}
