/*
 * Covers the first level's saved state: which level a stored number resumes, and how the fence,
 * the boot, the toolbox and the phone's video behave when used again. The first two tests need
 * only a world, a stage and level 0's data, which the constructor loads. The others start a whole
 * game of their own and play the walkthrough up to the step in question.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

public sealed class RoadTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Stage _stage = new();

    public RoadTests() => GameDataManager.GetMissionDatas(0);

    public void Dispose()
    {
        _stage.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// The saved number counts from zero, so 4 is Mission5; -1 is raised to the first level and 12
    /// is lowered to the ninth.
    /// </summary>
    [Theory]
    [InlineData(-1, MissionName.Mission1)]
    [InlineData(4, MissionName.Mission5)]
    [InlineData(12, MissionName.Mission9)]
    public void ASavedLevelOutsideTheNineResumesInTheNearest(int saved, MissionName level) =>
        Assert.Equal(level, MissionManager.ResumedLevel(saved));

    [Theory]
    [InlineData("", false)]
    [InlineData(M1BgBlink.FenceBroken, true)]
    [InlineData(M1BgBlink.Blinked, true)]
    public void EitherFenceKeyOpensThePathDownAfterARestart(string saved, bool open)
    {
        if (saved != "")
        {
            GameDataManager.SaveOperationData(saved);
        }

        // Built inactive so that M1BgBlink is enabled only once its images are set and the key, if
        // there is one, is saved.
        var scene = new Node("fence");
        scene.SetParent(_stage.Root, keepPlace: false);
        scene.SetActive(false);
        var blink = scene.AddComponent<M1BgBlink>();
        (blink.m_ImageBg1, blink.m_ImageBg2) = (_stage.Add<Image>(0, 0, 10, 10), _stage.Add<Image>(0, 0, 10, 10));
        (blink.FenceBreak, blink.ToM2) = (_stage.Add<Image>(0, 0, 10, 10), _stage.Add<Image>(0, 0, 10, 10));
        // The path starts closed and the broken fence invisible, so an open result can come only
        // from the script reading a key.
        blink.FenceBreak.Alpha = 0;
        blink.ToM2.RaycastTarget = false;

        scene.SetActive(true);

        Assert.Equal((open, open ? 1f : 0f), (blink.ToM2.RaycastTarget, blink.FenceBreak.Alpha));
    }

    [Fact]
    public void ATapOnThePhonesVideoPutsItAwayAndItCanBePlayedAgain()
    {
        using var play = new TestPlay("brackwen").Start().Play("hut").PlayPartOf("shrine", "phone-video", leaving: 1);

        // The wait lets the video go away before its reach is checked.
        play.Do("[{ tap: car-video }, { wait: 0.6 }]");

        Assert.False(play.Holds("reach car-video"));
        play.Do("[{ tap: car-phone-play }, { wait: 1 }, { tap: car-video }]");
        Assert.True(play.Holds("reach car-phone-play"));
    }

    [Fact]
    public void AnOpenedBootOpensByATapAfterARestart()
    {
        using var play = new TestPlay("brackwen").Start().Play("boot");

        // The restart puts the player back on the road with the boot's view closed, so the saved
        // state has to make a single tap enough.
        play.Restart().Start().Do("[{ tap: road-trunk-open }]");

        Assert.True(play.Holds("reach wheel-1"));
    }

    [Fact]
    public void TheEmptiedToolboxSaysSoBeforeAndAfterARestart()
    {
        using var play = new TestPlay("brackwen").Start().Play("toolbox");
        const string Said = "=The toolbox is empty now";

        play.Do("[{ tap: road-trunk-open }, { tap: trunk-box-open }]");
        Assert.True(play.Holds(Said));

        // Repeated after a restart because the emptied box must be known from the save, not just
        // from the running scene.
        play.Restart().Start().Do("[{ tap: road-trunk-open }, { tap: trunk-box-open }]");
        Assert.True(play.Holds(Said));
    }
}
