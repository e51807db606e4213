using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>A number lock of the tower rooms opened by rolling its wheels with the finger, without a tap on them.</summary>
public sealed class WheelDragPlayTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-5-2");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheStarRoomsSwitchBoxOpensToWheelsRolledUpAndDown()
    {
        _play.PlayChapter("tower-rooms", until: "to-star-room");
        _play.Do("[{ tap: switch-box }, { drag: wheel-0, by: [0, -90], seconds: 0.4 }]");
        var box = UIRoot.Instance.Node.GetComponentsInChildren<LockTextBase>(includeInactive: true)
            .Single(wheels => wheels.m_OpreationName == "WM5L2LightSwitchLock");
        Assert.Equal([2, 0, 0], box.m_MyKey);
        Assert.Equal("2", box.m_Texts[0].Value);

        // Down from 0 is 9, 8, 7, 6, then the 5 of the answer.
        _play.Do("[{ drag: wheel-2, by: [0, 210], seconds: 0.6 }, { wait: not switch-lock, limit: 5 }]");
        Assert.True(GameDataManager.GetOpreationData("WM5L2LightSwitchLock"));
    }
}
