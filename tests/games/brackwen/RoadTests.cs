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

        var scene = new Node("fence");
        scene.SetParent(_stage.Root, keepPlace: false);
        scene.SetActive(false);
        var blink = scene.AddComponent<M1BgBlink>();
        (blink.m_ImageBg1, blink.m_ImageBg2) = (_stage.Add<Image>(0, 0, 10, 10), _stage.Add<Image>(0, 0, 10, 10));
        (blink.FenceBreak, blink.ToM2) = (_stage.Add<Image>(0, 0, 10, 10), _stage.Add<Image>(0, 0, 10, 10));
        blink.FenceBreak.Alpha = 0;
        blink.ToM2.RaycastTarget = false;

        scene.SetActive(true);

        Assert.Equal((open, open ? 1f : 0f), (blink.ToM2.RaycastTarget, blink.FenceBreak.Alpha));
    }

    [Theory]
    [InlineData(new string[0], "guide01")]
    [InlineData(new[] { "guide01", "guide02" }, "guide01")]
    [InlineData(new[] { "guide01", "guide02", "guide03", "guide04" }, "guide05")]
    [InlineData(new[] { "guide01", "guide02", "guide03", "guide04", "guide05" }, "guide05")]
    [InlineData(new[] { "guide01", "guide02", "guide03", "guide04", "guide05", "guide06" }, "guide07")]
    public void ARestartResumesTheTutorialAtItsFirstMissingStep(string[] done, string shown)
    {
        var veil = _stage.Add<Image>(0, 0, 1136, 640, name: "guide");
        var guide = veil.Node.AddComponent<Game.Guide>();
        guide.m_FingerTrans = _stage.Add<Image>(0, 0, 10, 10).Node;
        guide.fingerInterval = _stage.Add<Image>(0, 0, 10, 10);
        Array.ForEach(done, step => GameDataManager.SaveOperationData(step));

        new Tutorial(guide).Resume();

        Assert.Equal(shown, guide.m_GuideName);
    }
}
