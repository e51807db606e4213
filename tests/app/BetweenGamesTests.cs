using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>
/// From the first game to each other and back, leaving at the worst moments that a hand can find. Each game entered first
/// has a class of its own, in <see cref="BetweenGamesTests"/>, so that the pairs run side by side.
/// </summary>
public abstract class BetweenGamesTests<TFirst> : IDisposable
    where TFirst : IFirstGame
{
    private const int LauncherStepRate = 60;

    private static readonly IReadOnlyDictionary<string, Visit> Visits = new Dictionary<string, Visit>
    {
        ["carrowick"] = new(
            ["NX_*", "Mission*"],
            "Window_Common/wheel, Window_Lucky/video",
            () => Carrowick.GameDataManager.Gold,
            Others: ["*_kelvaro", "MissionPolice*"]),
        ["grv"] = new(["*GRV_*"], "Window_Common/free-gold, Window_CW/yes", () => GRV.GameDataManager.Gold),
        ["rwpn"] = new(["RWPN*"], "Window_Bag/purse, Window_Lucky/video", () => RWPN.GameDataManager.Gold),
        ["brackwen"] = new(
            ["Setting_BW", "Misssion_BW", "BagData_BW"],
            "Window_Common/wheel, Window_Lucky/video",
            () => Scrpts.Game01.GameDataManager.Gold,
            FirstGift: 3),
        ["tossim"] = new(["TS*"], "GameRoot/purse, Window_Lucky/video", () => TS10.GameDataManager.Gold),
        ["sildrun"] = new(["Game2*"], "Window_Common/wheel, Window_Lucky/video", () => Game02.GameDataManager.Gold),
        ["kelvaro"] = new(
            ["*_kelvaro", "Bags"],
            "Window_Common/lucky, Window_Lucky/video",
            () => kelvaro.GameDataManager.GoldCount),

        // The tutorial's office offers no video.
        ["wendmark"] = new(["OBK_*", "MissionPolice*", "SaveWM*", "DeleteWM*"], null, () => global::Wendmark.GameDataManager.Gold),
    };

    protected TestPlay Player { get; } = new("grv");
    private string _game = "";
    private Walkthrough _walkthrough = new([]);

    public static TheoryData<string> Seconds => [.. Layers.Games.Where(game => game != TFirst.Name)];

    protected IReadOnlyList<AudioClip> Heard => Player.Sitting.World.State<AudioMixer>().Playing;

    private int Gold => Visits[_game].Gold();

    public void Dispose() => Player.Dispose();

    [Theory]
    [MemberData(nameof(Seconds))]
    public void NothingOutlivesItsGameButItsSaveAndTheGold(string second)
    {
        var first = TFirst.Name;
        Enter(first);
        PlayUntil(() => Player.Holds(_walkthrough.DialogueNext!));
        Game.DataManager.Gold += 40;
        var gold = Gold;
        Leave();
        var saves = SavesOf(first);

        Enter(second);
        Assert.Equal(gold + Visits[second].FirstGift, Gold);
        PlayUntil(() => Tweens.All().Any(tween => tween is { IsPlaying: true, IsEndless: false }));
        gold = Gold;
        Leave();
        Assert.Equal(saves, SavesOf(first));
        saves = SavesOf(second);

        Enter(first);
        Assert.Equal(gold, Gold);
        BreakOffAVideo();
        Leave();
        Assert.Equal(saves, SavesOf(second));
        Assert.Equal(gold, Game.DataManager.Gold);
    }

    protected void Enter(string game)
    {
        _game = game;
        _walkthrough = Walkthrough.Of(game);
        Player.Follow(_walkthrough).Start();
        AssertNothingRemainsOf(Layers.Games.Where(other => other != game));
    }

    /// <summary>Plays the opening and then on, and stops in the very step in which the moment comes.</summary>
    private void PlayUntil(Func<bool> moment)
    {
        var route = _walkthrough.Routes[0];
        var advance = Player.Sitting.Advance;
        Player.Play(until: route.Opening.Last().ToString());
        Player.Sitting.Advance = world =>
        {
            advance(world);
            if (!Input.IsPointerHeld && moment())
            {
                throw new Interruption();
            }
        };
        var (next, last) = (route.Beats[route.Opening.Count()], route.Beats[^1]);
        Assert.Throws<Interruption>(() => Player.Play(until: $"{last}", from: $"{next}"));
        Player.Sitting.Advance = advance;
    }

    /// <summary>The video covers the way out, so the most that a hand can do is to close it early and leave at once.</summary>
    private void BreakOffAVideo()
    {
        if (Visits[_game].WayToAVideo == null)
        {
            return;
        }

        Player.Do($"[{{ tap: [{Visits[_game].WayToAVideo}] }}, {{ wait: RewardVideo }}, {{ wait: 2 }}]");
        Assert.DoesNotContain(Heard, clip => clip.Length > 5);
        Player.Do("[{ tap: RewardVideo/Btn_Close, quick: true }]");
        Player.Do("[{ if: Window_Lucky, do: [{ tap: Window_Lucky/close, quick: true }] }]");
    }

    private void Leave()
    {
        var sounds = Heard;
        var screen = LeaveAndFollowTheScreen();
        Assert.Empty(Heard.Intersect(sounds));
        Assert.Equal((LauncherStepRate, 1f), (Time.StepRate, Time.Scale));
        Assert.False(Player.Holds("RewardVideo") || Player.Holds("Window_Lucky"));

        // The front end has started anew by now; its turn comes inside the next game.
        AssertNothingRemainsOf(Layers.Games.Where(game => game != "grv"));

        // Any timer that is left has time to fire, and the error that it logs fails the test.
        Player.Do("[{ wait: 10 }]");
        AssertCollected(screen);
    }

    /// <returns>The left game's screen, held only weakly.</returns>
    private List<WeakReference<WorldObject>> LeaveAndFollowTheScreen()
    {
        var nodes = Game.GameManager.Instance.m_GameRoot.Children.SelectMany(root => root.Subtree()).ToList();

        // Taken before leaving, since a destroyed component leaves its node.
        var things = nodes.Concat<WorldObject>(nodes.SelectMany(node => node.Components));
        List<WeakReference<WorldObject>> screen = [.. things.Select(thing => new WeakReference<WorldObject>(thing))];
        Player.Sitting.Performer.Perform(_walkthrough.Leave);
        Assert.DoesNotContain(nodes, node => node.IsAlive());
        return screen;
    }

    /// <summary>What is destroyed but still held keeps a left game's screen in memory.</summary>
    private static void AssertCollected(List<WeakReference<WorldObject>> screen)
    {
        Collection.Full();
        var held = screen.Select(reference => reference.TryGetTarget(out var thing) ? thing : null).OfType<WorldObject>();
        var names = held.Select(thing => thing is Component ? thing.GetType().FullName : $"{thing}").Distinct().Order().ToList();
        Assert.True(names.Count == 0, $"still held: {string.Join(", ", names)}");
    }

    private void AssertNothingRemainsOf(IEnumerable<string> games)
    {
        var remains = games.SelectMany(game => Remains.Of(Layers.Load(game), Player.Sitting.World)).ToList();
        Assert.True(remains.Count == 0, string.Join('\n', remains));
    }

    private Dictionary<string, string> SavesOf(string game)
    {
        var visit = Visits[game];
        var others = visit.Others.SelectMany(pattern => Directory.GetFiles(Player.Folder, pattern)).ToHashSet();
        var saves = visit.SaveFiles.SelectMany(pattern => Directory.GetFiles(Player.Folder, pattern))
            .Where(path => !others.Contains(path))
            .ToDictionary(path => path, File.ReadAllText);
        Assert.NotEmpty(saves);
        return saves;
    }

    /// <param name="WayToAVideo">What is tapped to start one; none where the game's first stretch has no video.</param>
    /// <param name="FirstGift">The gold that the game's first start gives.</param>
    /// <param name="Others">Files that its patterns take in, but that another game writes.</param>
    private sealed record Visit(string[] SaveFiles, string? WayToAVideo, Func<int> Gold, int FirstGift = 0, string[]? Others = null)
    {
        public string[] Others { get; } = Others ?? [];
    }

    private sealed class Interruption : Exception;
}

/// <summary>The game whose class enters it first.</summary>
public interface IFirstGame
{
    static abstract string Name { get; }
}

/// <summary>One class for each game entered first.</summary>
public static class BetweenGamesTests
{
    public sealed class FromBrackwen : BetweenGamesTests<FromBrackwen>, IFirstGame
    {
        public static string Name => "brackwen";
    }

    public sealed class FromCarrowick : BetweenGamesTests<FromCarrowick>, IFirstGame
    {
        public static string Name => "carrowick";
    }

    public sealed class FromGrv : BetweenGamesTests<FromGrv>, IFirstGame
    {
        public static string Name => "grv";
    }

    public sealed class FromKelvaro : BetweenGamesTests<FromKelvaro>, IFirstGame
    {
        public static string Name => "kelvaro";
    }

    public sealed class FromSildrun : BetweenGamesTests<FromSildrun>, IFirstGame
    {
        public static string Name => "sildrun";
    }

    public sealed class FromTossim : BetweenGamesTests<FromTossim>, IFirstGame
    {
        public static string Name => "tossim";
    }

    public sealed class FromWendmark : BetweenGamesTests<FromWendmark>, IFirstGame
    {
        public static string Name => "wendmark";
    }

    public sealed class FromRwpn : BetweenGamesTests<FromRwpn>, IFirstGame
    {
        public static string Name => "rwpn";

        [Fact]
        public void EveryGameIsEnteredFirstByOneClass()
        {
            var firsts = typeof(BetweenGamesTests).GetNestedTypes().Select(type => type.GetProperty(nameof(Name))!.GetValue(null));
            Assert.Equal(Layers.Games.Order(), firsts.OfType<string>().Order());
        }

        [Fact]
        public void TheMusicWaitsWhileTheExitDialogIsUp()
        {
            Enter("rwpn");
            Player.Do("[talk, { wait: 3 }]");
            var music = Assert.Single(Heard);

            Player.Do("[{ key: Escape }, { wait: ExitDialog }]");
            Assert.Empty(Heard);

            Player.Do("[{ tap: Btn_Stay }]");
            Assert.Contains(music, Heard);
        }
    }
}
