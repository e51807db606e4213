/*
 * Builds small puzzles and click targets in code, so that a test can try one kind of component
 * without a finished room. The helpers hang pictures, buttons and texts on one node under the
 * mission panel; Lock and Target wire a component to them, let the caller adjust it, then call
 * Init and Btn_Open in that order. Saved progress goes by the bench's name, so a bench rebuilt
 * under the same name after a restart meets its earlier state.
 */
using Carrowick;
using SkiaSharp;
using Velmora.Kit;
using LockBase = Velmora.Kit.Locks.LockBase;

namespace Velmora.Tests.CarrowickGame;

/// <summary>A bare close-up in the running game, on which a test builds a puzzle or a click target.</summary>
public sealed class Bench
{
    public Bench(string name = "bench")
    {
        // The node starts inactive, so everything can be wired before Btn_Open is called.
        Node = new Node(name, UIRoot.Instance.m_MissionPanel, active: false) { SizeDelta = new Vector2(700, 380) };
    }

    public Node Node { get; }

    public static Sprite[] Sprites(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Stage.Picture(50, 50, (_, _) => SKColors.Red))];

    public Image Picture(string name, float x = 0, float y = 0, Node? parent = null) =>
        new Node(name, parent ?? Node) { SizeDelta = new Vector2(50), AnchoredPosition = new Vector2(x, y) }
            .AddComponent<Image>();

    /// <summary>A row of buttons, named t0, t1 and so on.</summary>
    public Image[] Triggers(int count) => Many(count, index =>
    {
        // Pictures are 50 wide at steps of 60, so t0 sits at -300, t1 at -240 and t10 at 300, the
        // last that fits the 700 wide panel.
        var trigger = Picture($"t{index}", (index * 60) - 300, 150);
        trigger.Node.AddComponent<Button>();
        return trigger;
    });

    public Image[] Pictures(int count) => Many(count, index => Picture($"p{index}", (index * 60) - 300, -150));

    public Node[] Nodes(int count) => [.. Pictures(count).Select(picture => picture.Node)];

    public Text[] Texts(int count) => Many(count, _ =>
    {
        var text = new Node("text", Node).AddComponent<Text>();
        // The text must not catch taps meant for a picture under it.
        text.RaycastTarget = false;
        return text;
    });

    public void Button(string name, Action tapped, float x = 0) =>
        Picture(name, x, 80).Node.AddComponent<Button>().OnClick.AddListener(tapped);

    public T Lock<T>(int triggers, Action<T> setUp)
        where T : LockBase, new()
    {
        var puzzle = Node.AddComponent<T>();
        puzzle.m_OpreationName = Node.Name;
        puzzle.m_GetItemName = ["Carrowick_Inlet_Pen"];
        puzzle.m_Triggers = Triggers(triggers);
        // Runs after the defaults and before Init, so a test can replace the triggers, the name or
        // the reward.
        setUp(puzzle);
        Node.AddComponent<ComponentSkip>().m_Lock = puzzle;
        Node.AddComponent<ComponentReset>().m_Lock = puzzle;
        puzzle.Init();
        puzzle.Btn_Open();
        return puzzle;
    }

    /// <summary>A click target named "target" that trades the towel for the pen and shows a picture.</summary>
    public T Target<T>(Action<T>? setUp = null)
        where T : OperationBase, new()
    {
        var picture = Picture("target");
        picture.Sprite = Sprites(1)[0];
        var target = picture.Node.AddComponent<T>();
        target.m_OperationName = Node.Name;
        target.m_GetItemNames = ["Carrowick_Inlet_Pen"];
        target.m_DeleteItemNames = ["Carrowick_Inlet_Towel"];
        target.m_ObjActiveTrue = [Picture("reward", 200).Node];
        // Hidden at first, so a script that waits for "reward" sees the target's work and not the
        // setup.
        target.m_ObjActiveTrue[0].SetActive(false);
        setUp?.Invoke(target);
        var pop = Node.AddComponent<BagPopBase>();
        pop.m_Operations = [target];
        pop.Init();
        pop.Btn_Open();
        return target;
    }

    /// <summary>
    /// The array is filled at once and in index order; a count of zero gives an empty one.
    /// </summary>
    private static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
