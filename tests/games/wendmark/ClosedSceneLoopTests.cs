using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Scenes stay made while the player is elsewhere: their endless loops must stand meanwhile, and go on on return.</summary>
public sealed class ClosedSceneLoopTests : IDisposable
{
    private const float Loops = 12;

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    public ClosedSceneLoopTests() => GameScreen.Lay(_stage);

    public void Dispose() => _stage.Dispose();

    public static TheoryData<string> Scenes => [nameof(WMCommonRoom), nameof(WMDirtyRoom)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AClosedScenesLoopMakesNothingAndMovesOnAgainOnceItOpens(string scene)
    {
        var (room, moving) = Make(scene);
        room.Open();
        _stage.World.Run(Loops);
        room.Close();
        _stage.World.Run(Loops);

        var look = Look(moving);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.World.Run(Loops);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(look, Look(moving));

        room.Open();
        var seen = new HashSet<string>();
        for (var step = 0; step < 60 * Loops; step++)
        {
            _stage.World.Step();
            seen.Add(Look(moving));
        }

        Assert.True(seen.Count > 10, $"the loop goes on: {seen.Count} looks");
    }

    // The window dozes only while nothing that will end is moving: a fish that starts a new crossing at each end never lets it.
    [Fact]
    public void TheTanksFishSwimsToAndFroAsEndlessMotionTurningAtEachEnd()
    {
        var fish = _stage.Add<Image>(180, 320, 40, 20, name: "fish").Node.AddComponent<WMPHR3FishMove>();
        fish.speed = 1;
        fish.m_movePoint = [new Vector2(100, 300), new Vector2(260, 340)];
        _stage.World.Run(1.5f);

        var facings = new HashSet<float>();
        var xs = new List<float>();
        for (var step = 0; step < 60 * 4; step++)
        {
            _stage.World.Step();
            Assert.DoesNotContain(Tweens.All(), tween => tween is { IsPlaying: true, IsEndless: false });
            facings.Add(fish.Node.LocalScale.X);
            xs.Add(fish.Node.AnchoredPosition.X);
        }

        Assert.Equal([1f, -1f], facings.Order().Reverse());
        Assert.InRange(xs.Min(), 99.9f, 110);
        Assert.InRange(xs.Max(), 250, 260.1f);
    }

    // The recorder's waveform ran a new ten-second pass from each end, which kept the window from ever dozing in the room.
    [Fact]
    public void TheRecordersWaveformRunsOnAsEndlessMotion()
    {
        var room = GameScreen.Add<WMPHostessRoom3>(_stage, nameof(WMPHostessRoom3));
        var strips = Enumerable.Range(0, 2).Select(index => _stage.Add<Image>(0, 0, 300, 40, room.Node, $"wave-{index}")).ToArray();
        room.m_recordWaveformImage = strips;
        room.Init(MissionName.WMPHostessRoom3);

        var gaps = new HashSet<float>();
        var firsts = new List<float>();
        for (var step = 0; step < 60 * 25; step++)
        {
            _stage.World.Step();
            Assert.DoesNotContain(Tweens.All(), tween => tween is { IsPlaying: true, IsEndless: false });
            var (first, second) = (strips[0].Node.AnchoredPosition.X, strips[1].Node.AnchoredPosition.X);
            gaps.Add(MathF.Round(second - first));
            firsts.Add(first);
        }

        // The second strip follows the first a strip's width behind, and both start over each ten seconds.
        Assert.Equal([300f], gaps);
        Assert.InRange(firsts.Min(), -300, -290);
        Assert.InRange(firsts.Max(), -10, 0);
        Assert.Equal(2, firsts.Zip(firsts.Skip(1)).Count(pair => pair.Second > pair.First));
    }

    // The lamps' flicker began a new round with a fresh pause at each end, which kept the window from ever dozing there.
    [Fact]
    public void TheScreeningRoomsLampsFlickerOnAsEndlessMotion()
    {
        GameDataManager.SaveOperationData("WMUse9ZROOM1Rocker");
        var room = GameScreen.Add<WMP9LeftRoom2_1>(_stage, nameof(WMP9LeftRoom2_1));
        room.m_pendulumClockImage = _stage.Add<Image>(900, 200, 20, 120, room.Node, "pendulum").Node;
        room.m_blinkImage = [.. Enumerable.Range(0, 2).Select(index => _stage.Add<Image>(100 + 200 * index, 100, 40, 40, room.Node, $"glow-{index}"))];
        room.Init(MissionName.WMP9LeftRoom2_1);
        _stage.World.Run(1.5f);

        var darkenings = 0;
        var lit = true;
        for (var step = 0; step < 60 * 40; step++)
        {
            _stage.World.Step();
            Assert.DoesNotContain(Tweens.All(), tween => tween is { IsPlaying: true, IsEndless: false });
            var now = room.m_blinkImage[0].Node.ActiveSelf;
            Assert.Equal(now, room.m_blinkImage[1].Node.ActiveSelf);
            darkenings += lit && !now ? 1 : 0;
            lit = now;
        }

        // Two dips a round, a round every two to three seconds and a little.
        Assert.InRange(darkenings, 2 * 40 / 4, 2 * 40 / 2);
    }

    private (MissionBase Room, Image[] Moving) Make(string scene)
    {
        var images = Enumerable.Range(0, 4).Select(index => _stage.Add<Image>(500, 300, 20, 20, name: $"puff-{index}")).ToArray();
        if (scene == nameof(WMCommonRoom))
        {
            var common = GameScreen.Add<WMCommonRoom>(_stage, scene);
            common.m_hotGasImage = images;
            common.Init(MissionName.WMCommonRoom);
            common.HotGasAction();
            return (common, images);
        }

        var dirty = GameScreen.Add<WMDirtyRoom>(_stage, scene);
        dirty.m_flyImage = images[..2];
        dirty.Init(MissionName.WMDirtyRoom);
        return (dirty, images[..2]);
    }

    private static string Look(Image[] moving) =>
        string.Join(" ", moving.Select(image => $"{image.Node.LocalPosition.X:0.0},{image.Node.LocalPosition.Y:0.0},{image.Alpha:0.00}"));
}
