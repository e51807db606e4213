using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Locks of the tower rooms opened by rolling their wheels and turning their dials with the finger, without a tap on them.</summary>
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

    [Fact]
    public void TheColourDoorOpensToDialsTurnedBothWaysRoundTheirHubs()
    {
        _play.PlayChapter("tower-rooms", until: "star-lamp");

        // A step is a sixth of a turn; the third dial goes back three steps, which is as far as on.
        _play.Do("""
            - { tap: colour-door }
            - { drag: [455, 235], turn: -70, about: dial-0, seconds: 0.4 }
            - { drag: [623, 235], turn: -130, about: dial-1, seconds: 0.6 }
            - { drag: [791, 235], turn: 190, about: dial-2, seconds: 0.8 }
            - { wait: not colour-lock, limit: 5 }
            """);
        Assert.True(GameDataManager.GetOpreationData("WM5DoorColorLock"));
    }
}
