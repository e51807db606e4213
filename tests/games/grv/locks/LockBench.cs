using GRV;
using Velmora.Tools;

namespace Velmora.Tests.Grv;

/// <summary>Opens the small puzzles of the bench folder as pop-ups in the running game.</summary>
public sealed class LockBench : IDisposable
{
    private static readonly Lazy<string> Templates = new(Build);

    private Node? _puzzle;

    public TestPlay Play { get; } = new("grv");

    public Node Puzzle => _puzzle!;

    public bool IsSolved => Play.Holds("Window_Bag") && DataMgr.IsDo("Solved");

    /// <summary>Everything that shows, wherever it hangs in the tree.</summary>
    public List<string> Look =>
    [
        .. from graphic in Puzzle.GetComponentsInChildren<Graphic>()
        where graphic.Alpha > 0
        let place = Vector2.Round(graphic.Node.WorldPosition)
        let look = $"{place} {Math.Round(graphic.Node.Rotation)} {(graphic as Image)?.Sprite?.Name}{(graphic as Text)?.Value}"
        orderby look
        select look,
    ];

    /// <summary>Goes from the title screen to a puzzle, on the saved progress of a day.</summary>
    public LockBench Open(string name, int day = 1)
    {
        Play.Do("[{ wait: reach Window_Start/play }]");
        GRV.GameDataManager.GetMissionDatas(day);
        GRV.Window_Start.CloseWindow();
        GRV.Window_Bag.OpenWindow().ResetBagInfo();

        var holder = new Node("holder", active: false);
        var bundle = Bundle.Load(Templates.Value)!;
        _puzzle = bundle.Load<Template>(name)!.Instantiate(holder);
        bundle.Unload(false);
        _puzzle.GetComponentsInChildren<GRV.GameBase>(includeInactive: true).ForEach(part => part.Init());
        _puzzle.Require<GRV.PopBase>().Btn_Open();
        return Do("{ wait: 0.5 }");
    }

    public LockBench Restart(string name, int day = 1)
    {
        Play.Restart();
        return Open(name, day);
    }

    /// <summary>Carries out steps, written without the brackets of their list.</summary>
    public LockBench Do(string steps)
    {
        Play.Do($"[{steps}]");
        return this;
    }

    public void Dispose() => Play.Dispose();

    private static string Build()
    {
        var source = Path.Combine(Checkout.Root, "tests", "games", "grv", "locks", "bench");
        var output = Path.Combine(Checkout.Root, "artifacts", "lock-bench");
        var project = new ContentProject("bench", source, typeof(GRV.LockBase).Assembly);
        var build = new ContentBuild([project], output, ContentCache.Shared());
        Assert.Equal(0, ContentCommands.Report(build.Build()));
        return Directory.GetFiles(output, "bench_templates", SearchOption.AllDirectories).Single();
    }
}
