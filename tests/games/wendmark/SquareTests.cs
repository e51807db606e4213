using V_SDK;
using Velmora.Tools;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// The guard hut's zoom through its door, the ticket hall's idle props, the gallery's buttons, and the ways out of the
/// square before the plaza.
/// </summary>
public sealed class SquareTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    private static string BagFile => Path.Join(Application.DataFolder, "MissionPoliceBag");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheHutsWayOutZoomsBackToItsDoorWhichLeadsInAgainOrOut()
    {
        _play.Play("hut");

        _play.Do("[{ tap: way-out }, { wait: reach leave-hut }]");
        Assert.True(_play.Holds("reach hut-door"));
        Assert.False(_play.Holds("reach handheld"));

        _play.Do("[{ tap: hut-door }, { wait: reach handheld }]");
        Assert.False(_play.Holds("hut-door"));

        _play.Do("[leave-hut, { wait: reach guard-door }]");
        Assert.False(_play.Holds("guard-room"));
    }

    [Fact]
    public void TheTicketHallsEmptyWindowAndTheCashiersNoteAnswerATap()
    {
        _play.Play("turnstile");

        _play.Do("[{ tap: window-one }, { wait: =Window one is empty, limit: 3 }]");
        _play.Do("[{ tap: counter-note }, { wait: =line all three up, limit: 3 }]");
    }

    // Props that belong to no step still answer a tap, each with a line of its own.
    [Theory]
    [InlineData("hut", "rota", "last shift")]
    [InlineData("hut", "shelf", "rusty tins")]
    [InlineData("hut", "desk-drawer", "pencil stub")]
    [InlineData("plank-bridge", "canal", "worth fishing out")]
    [InlineData("plank-bridge", "cage-lamp", "caged work lamp")]
    [InlineData("plank-bridge", "brass-plate", "little dials")]
    [InlineData("demon-head", "niche", "between the two sockets")]
    [InlineData("demon-head", "arch", "bricked up")]
    [InlineData("demon-head", "ghost", "bedsheet ghost")]
    [InlineData("demon-head", "candles", "candles are lit")]
    [InlineData("demon-head", "skull", "plaster skull")]
    [InlineData("colour-box", "wall-phone", "operator's telephone")]
    [InlineData("colour-box", "log-shelf", "logbooks")]
    public void IdlePropsAnswerATapWithTheirOwnLine(string beat, string prop, string line)
    {
        _play.Play(beat);

        _play.Do($"[{{ tap: {prop} }}, {{ wait: ={line}, limit: 3 }}]");
    }

    // The bridged channel answers the rod and line too, rather than swallowing the try.
    [Fact]
    public void TheRodAndLineOnTheBridgedChannelAnswers()
    {
        _play.Play("rod-and-line");

        _play.Do("[{ tap: manhole }, { pick: WM_FightBalloon_IronRodString }, { tap: canal }, { wait: =worth fishing out, limit: 3 }]");
        Assert.True(Window_Bag.FindWindow()!.HasItem("WM_FightBalloon_IronRodString"));
    }

    // The cut mesh's close-up closes itself; the gun behind it is seen from the hall, and is gone from both once taken.
    [Fact]
    public void TheAirGunIsSeenThroughTheCutMeshAndTakenFromTheHall()
    {
        _play.Play("mesh");
        Assert.True(_play.Holds("reach air-gun-behind"));

        _play.Do("[{ tap: air-gun-behind }, { tap: guard-bar }]");
        Assert.True(Window_Bag.FindWindow()!.HasItem("WM_Ticket_AirGun"));
        Assert.False(_play.Holds("air-gun") || _play.Holds("air-gun-behind"));
    }

    // Close up, the bar's reset and skip are the gallery's; before the gun is on the rest there is nothing to skip.
    [Fact]
    public void TheGalleryOffersItsResetAndSkipOnTheBarOnlyOnceTheGunIsOnTheRest()
    {
        _play.Play("through-the-mesh");
        _play.Do("[{ tap: gallery-stall }, { wait: 1.5 }]");
        Assert.False(_play.Holds("Window_Common/skip"));
        Assert.False(_play.Holds("pop-skip"));

        _play.Do("[{ pick: WM_Ticket_AirGun }, { tap: gun-rest }, { wait: 1.5 }]");
        Assert.True(_play.Holds("reach Window_Common/reset"));
        Assert.True(_play.Holds("reach Window_Common/skip"));
        Assert.False(_play.Holds("pop-reset"));

        // A shot that pops nothing spends a bullet; the bar's reset gives it back.
        _play.Do("[{ tap: fire, quick: true }, { wait: 0.2 }, { tap: fire, quick: true }, { wait: 2.5 }]");
        Assert.Equal(4, Gallery().m_bulletNumber);
        _play.Do("[{ tap: Window_Common/reset }, { wait: 1.5 }]");
        Assert.Equal(5, Gallery().m_bulletNumber);
    }

    // A shot that pops nothing is seen to: a puff of dust where it struck, and a cell of the battery, in sight close up,
    // going out.
    [Fact]
    public void AMissedShotPuffsWhereItStruckAndSpendsACellInSight()
    {
        _play.Play("air-gun-on-rest");
        _play.Do("[{ tap: fire, quick: true }, { wait: 0.2 }, { tap: fire, quick: true }, { wait: 0.3 }]");

        var gallery = Gallery();
        var puff = gallery.m_missPuff!;
        Assert.All(gallery.m_balloonImage, balloon => Assert.Equal(1, balloon.Alpha));
        Assert.True(puff.Alpha > 0.3f, $"the puff's alpha is {puff.Alpha}");
        Assert.NotEqual(gallery.m_laserImage.Node.AnchoredPosition, puff.Node.AnchoredPosition);
        var spent = gallery.m_electricQuantityImage[^1];
        Assert.True(spent.Alpha < 1);
        Assert.All(gallery.m_electricQuantityImage, cell =>
        {
            Assert.True(Sight.CanSee(cell.Node) || cell == spent, $"{cell.Node.Name} is out of sight");
            Assert.True(Sight.Top(Sight.Center(cell.Node))?.IsWithin(gallery.Node) ?? false, $"{cell.Node.Name} lies under another window");
        });

        _play.Do("[{ wait: 1 }]");
        Assert.Equal(0, puff.Alpha, 0.01f);
    }

    // The shot is timed against the line, so each step of the sweep is painted, however long the player waits.
    [Fact]
    public void TheSweepingLineKeepsTheWindowPaintingUntilTheGalleryIsLeft()
    {
        _play.Play("air-gun-on-rest");
        _play.Do("[{ tap: fire, quick: true }, { wait: 20 }]");
        Assert.True(SelfSteppedMotion.IsUnderWay(World.Current));

        _play.Do("[{ tap: close-pop }, { wait: 1 }]");
        Assert.False(SelfSteppedMotion.IsUnderWay(World.Current));
    }

    // Skipped while the second line sweeps: the skip's four balloons go, in the close-up and across the square alike,
    // and no aiming line is left over the wall.
    [Fact]
    public void AfterTheGallerysSkipTheRoomShowsTheCloseUpsBalloonsAndNoLineStays()
    {
        _play.Play("air-gun-on-rest");
        _play.Do("[{ tap: fire, quick: true }, { wait: 0.3 }, { tap: Window_Common/skip }, { if: reach Window_CW/yes, do: [{ tap: Window_CW/yes }] }]");
        _play.Do("[{ wait: saved WMFightBalloon, limit: 10 }, { wait: 2 }, { if: reach close-pop, do: [{ tap: close-pop }] }]");

        _play.Sitting.World.MakeCurrent();
        var square = (WMBeforePlaza)MissionManager.Instance.m_MissionNow!;
        var (gallery, room) = (square.m_gallery!, square.m_stallBalloons);
        int[] popped = [2, 7, 12, 17];
        Assert.All(Enumerable.Range(0, 18), index =>
        {
            Assert.Equal(popped.Contains(index) ? 0 : 1, gallery.m_balloonImage[index].Alpha, 0.01f);
            Assert.Equal(gallery.m_balloonImage[index].Alpha, room[index].Alpha, 0.01f);
        });
        Assert.All(gallery.m_rayImage, line => Assert.Equal(0, line.Alpha, 0.01f));
        Assert.Equal(0, gallery.m_laserImage.Alpha, 0.01f);
    }

    // The wheel panel's cabinet opens the panel as its lid does.
    [Fact]
    public void TheWheelPanelsCabinetOpensThePanel()
    {
        _play.Play("meter-box");

        _play.Do("[{ tap: stair }, { tap: control-box }, { wait: reach wheel-panel-view/piece-0, limit: 3 }]");
    }

    [Fact]
    public void OnlyThePlazaEndsThePartAndOnlyWithTheGallerysKeyUnlessTheDevelopersControlSkipsIt()
    {
        _play.Play("through-the-mesh");
        _play.Sitting.World.MakeCurrent();
        var square = (WMBeforePlaza)MissionManager.Instance.m_MissionNow!;
        var carried = GameDataManager.m_BagData.Count;
        Assert.NotEqual(0, carried);
        Assert.True(File.Exists(BagFile));

        square.Btn_OnClickOpenMission(nameof(MissionName.WMPlaza));
        _play.Do("[{ wait: Window_Chat/advance }, talk]");
        Assert.Equal(MissionName.WMBeforePlaza, MissionManager.Instance.m_MissionNow?.m_MissionName);

        _play.Do("[{ tap: manhole }, { wait: 1 }]");
        Assert.Equal(MissionName.WMSewer, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Equal(carried, GameDataManager.m_BagData.Count);
        Assert.False(GameDataManager.GetOpreationData("P1Over") || GameDataManager.IsOverForChapter("P1Over"));

        _play.Do("[{ tap: up-the-ladder }, { wait: 1 }]");
        _play.Sitting.World.MakeCurrent();
        ((WMBeforePlaza)MissionManager.Instance.m_MissionNow!).ButtonTest();
        _play.Do("[{ wait: 1 }]");

        Assert.Equal(MissionName.WMPlaza, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(GameDataManager.GetOpreationData("P1Over") && GameDataManager.IsOverForChapter("P1Over"));
        Assert.Empty(GameDataManager.m_BagData);
        Assert.False(File.Exists(BagFile));
        Assert.Equal(nameof(SoundName.p2Bg), SoundManager.Instance.m_ASBGM.Clip?.Name);
    }

    private WMFightBalloon Gallery()
    {
        _play.Sitting.World.MakeCurrent();
        return Node.FindActive("gallery")!.GetComponent<WMFightBalloon>()!;
    }
}
