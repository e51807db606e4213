using SkiaSharp;
using Velmora.Kit.Locks;
using Velmora.Tests.Kit.Template;

namespace Velmora.Tests.Kit.Locks;

/// <summary>A stage with the fixture game running, on which a test builds locks and works them by hand.</summary>
public sealed class LockBench : IDisposable
{
    private const float DragSteps = 6;

    private readonly Stage _stage = new();

    public LockBench()
    {
        Template = FixtureGame.Run();
        Game = LockGameFixture.Run(new Node("game"));
    }

    public FixtureGame Template { get; }

    public LockGameFixture Game { get; }

    public World World => _stage.World;

    /// <summary>The close-up that the next lock is built on.</summary>
    public Node Pop { get; private set; } = null!;

    public static Sprite[] Sprites(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Stage.Picture(50, 50, (_, _) => SKColors.Red))];

    /// <summary>A lock under this key, with a row of triggers, its skip and reset offers and a pen to give.</summary>
    /// <param name="offeredAfter">The flag that the offers wait for.</param>
    public T Lock<T>(string key, int triggers, Action<T, LockBench> setUp, string offeredAfter = "")
        where T : LockBase, new() => (T)Lock(typeof(T), key, triggers, (puzzle, bench) => setUp((T)puzzle, bench), offeredAfter);

    /// <summary>A lock of the given class, with its triggers, its skip and its reset, set up and shown.</summary>
    public LockBase Lock(Type kind, string key, int triggers, Action<LockBase, LockBench> setUp, string offeredAfter = "")
    {
        var puzzle = (LockBase)NewPop(key).AddComponent(kind);
        puzzle.m_OpreationName = key;
        puzzle.m_GetItemName = ["pen"];
        puzzle.m_Triggers = Many(triggers, index =>
        {
            var trigger = Picture($"t{index}", (index * 60) - 300, 150);
            trigger.Node.AddComponent<Button>();
            return trigger;
        });
        setUp(puzzle, this);
        LockOffer[] offers = [Pop.AddComponent<Skip>(), Pop.AddComponent<Reset>()];
        foreach (var offer in offers)
        {
            (offer.m_Lock, offer.m_NeedPreOperation) = (puzzle, offeredAfter);
        }

        puzzle.Init();
        Pop.SetActive(true);
        World.Step();
        return puzzle;
    }

    /// <summary>A close-up, switched off, in place of the last one, on which a test builds what it needs.</summary>
    public Node NewPop(string name)
    {
        Pop?.SetActive(false);
        Pop = new Node(name, _stage.Root, active: false) { SizeDelta = new Vector2(700, 380), WorldPosition = new(568, 320) };
        return Pop;
    }

    public Image Picture(string name, float x = 0, float y = 0, Node? parent = null) =>
        new Node(name, parent ?? Pop) { SizeDelta = new Vector2(50), AnchoredPosition = new Vector2(x, y) }.AddComponent<Image>();

    public Image[] Pictures(int count) => Many(count, index => Picture($"p{index}", (index * 60) - 300, -150));

    public Node[] Nodes(int count) => [.. Pictures(count).Select(picture => picture.Node)];

    public Text[] Texts(int count) => Many(count, _ =>
    {
        var text = new Node("text", Pop).AddComponent<Text>();
        text.RaycastTarget = false;
        return text;
    });

    public Node Button(string name, Action tapped, float x = 0)
    {
        var button = Picture(name, x, 80).Node;
        button.AddComponent<Button>().OnClick.AddListener(tapped);
        return button;
    }

    /// <summary>A node of the last lock, by its name.</summary>
    public Node Named(string name) => Pop.Subtree().Skip(1).First(node => node.Name == name);

    public void Tap(Node node)
    {
        var point = OnScreen(node);
        _stage.Tap(point.X, point.Y);
    }

    public void Tap(params string[] names) => Array.ForEach(names, name => Tap(Named(name)));

    public void Tap(LockBase puzzle, params int[] triggers)
    {
        foreach (var trigger in triggers)
        {
            Tap(puzzle.m_Triggers[trigger].Node);
        }
    }

    /// <summary>Presses a node, drags it by so much in a few steps and lets go.</summary>
    public void Drag(Node node, Vector2 by)
    {
        var from = OnScreen(node);
        _stage.Press(from.X, from.Y);
        for (var step = 1; step <= DragSteps; step++)
        {
            var at = from + (by * step / DragSteps);
            _stage.Move(at.X, at.Y);
        }

        _stage.Release();
    }

    /// <summary>Presses a node at a point off its centre, moves through the others and lets go.</summary>
    public void DragThrough(Node node, params Vector2[] offsets)
    {
        var centre = OnScreen(node);
        _stage.Press(centre.X + offsets[0].X, centre.Y + offsets[0].Y);
        foreach (var offset in offsets.Skip(1))
        {
            _stage.Move(centre.X + offset.X, centre.Y + offset.Y);
        }

        _stage.Release();
    }

    public void Wait(float seconds) => World.Run(seconds);

    public void Dispose() => _stage.Dispose();

    private static Vector2 OnScreen(Node node) => node.ToWorld(node.Rect.Center);

    private static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
