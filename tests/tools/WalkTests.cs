/*
 * Plays written walkthroughs against tiny worlds and checks the faults that Walk.Run returns.
 * Tests write their YAML into a scratch folder, read it as a Walkthrough and, apart from the
 * refused chapter, hand Walk a Boot function that builds the world. A restart boots again, so
 * nodes and local variables start afresh while progress lives in Preferences; the restart, quit
 * and cut tests probe that split. Boot makes the drawer game with one chosen flaw, SwitchBoard the
 * switches and HoverBoot the hover scene.
 */
using Velmora.Tools;

namespace Velmora.Tests.Tools;

/// <summary>The player on a tiny game: a drawer with a key in it, which opens a door.</summary>
public sealed class WalkTests : IDisposable
{
    /// <summary>
    /// The move open takes its argument as $it, so { open: drawer } taps the drawer. The key beat
    /// must stay fifth from the top, since the CoveredKey case expects :5 as its place.
    /// </summary>
    private const string Solution = """
        routes: { main: [room] }
        moves: { open: [{ tap: $it }] }
        chapters:
          room:
            - { beat: key, do: [{ open: drawer }, { tap: key }], saved: key }
            - { beat: door, do: [{ repeat: 2, do: [{ tap: door }] }], saved: "door=1" }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so cases do not share files.
    /// </summary>
    private readonly DataFolder _scratch = new();

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Flaw
    {
        None,
        CoveredKey,
        ForgetsKey,
        Throws,
        BlocksInput,
        ShowsId,
        Overflows,
        EmptiesOpenDrawer,
    }

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData(Flaw.None, null)]
    [InlineData(Flaw.CoveredKey, "room/key .*:5: a tap on screen/key hits screen/cover\n  picture: .*png")]
    [InlineData(Flaw.ForgetsKey, "after a restart, in room/door.*'saved door=1'")]
    [InlineData(Flaw.Throws, "an error was logged.*jammed")]
    [InlineData(Flaw.BlocksInput, "monkey after room/.*input stays blocked by screen/cover")]
    [InlineData(Flaw.ShowsId, "shows the id \"Top0013\"")]
    [InlineData(Flaw.Overflows, "screen/label overflows")]
    public void EachFlawFailsTheWalkAndIsNamed(Flaw flaw, string? expected)
    {
        var faults = TinyWalk(flaw, options => options with { MonkeySeed = 1 }).Run();

        // No expected text means that the walk must return no faults. A dot does not match a line
        // break, so a pattern that spans two lines, as for CoveredKey, spells the break out.
        Assert.Matches(expected ?? "^$", string.Join('\n', faults));
    }

    /// <summary>
    /// With the flaw, a quit between the drawer and the key leaves nothing to take. The first case
    /// has the flaw but makes no quits between steps, so the walk passes; the last fails at its
    /// first quit, where the flawless game goes through 3.
    /// </summary>
    [Theory]
    [InlineData(false, Flaw.EmptiesOpenDrawer, "^$", 0)]
    [InlineData(true, Flaw.None, "^$", 3)]
    [InlineData(true, Flaw.EmptiesOpenDrawer, "after a quit before step 2 of room/key.*a dead end: its proof 'saved key'", 1)]
    public void QuittingAfterEveryStepFindsTheDeadEndsBetweenSteps(bool afterSteps, Flaw flaw, string expected, int quits)
    {
        var walk = TinyWalk(flaw, options => options with { StepRestarts = afterSteps });

        Assert.Matches(expected, string.Join('\n', walk.Run()));
        Assert.Equal(quits, walk.Quits);
    }

    [Fact]
    public void CuttingInsideStepsPlaysASoundGameToItsEnd()
    {
        var walk = TinyWalk(Flaw.None, options => options with { CutSeed = 1 });

        Assert.Equal("", string.Join('\n', walk.Run()));
        // At least one quit proves that the walk was cut at all.
        Assert.InRange(walk.Quits, 1, 3);
    }

    // Two switches thrown by one step and judged by the next: a switch thrown again after a cut is thrown back.
    [Fact]
    public void AStepCutAfterItsFirstSwitchGoesOnWithoutThrowingItAgain()
    {
        var walkthrough = Written("switches.yaml", """
            routes: { main: [board] }
            chapters:
              board:
                - { beat: lamp, do: [{ tap: lamp }], saved: lamp }
                - { beat: lock, do: [{ tap: [switch-a, switch-b] }, { tap: lock }], saved: "open=1" }
            """);
        // Lazy, so the walks run when Assert.Empty reads it, and what it holds are the seeds that
        // failed. A second throw would turn a switch from 1 back to 0, and the lock would save
        // open=0.
        var failed = Enumerable.Range(1, 12).Where(seed =>
        {
            var options = new WalkOptions { Boot = SwitchBoard, Restarts = true, CutSeed = seed, FailuresFolder = _scratch.Path };
            return new Walk(walkthrough, walkthrough.Routes[0], options).Run().Count > 0;
        });

        Assert.Empty(failed);
    }

    [Fact]
    public void AHoverEntersAndLeavesThroughTheHitTestWithoutAPress()
    {
        var walkthrough = Written("hover.yaml", """
            routes: { main: [tree] }
            chapters:
              tree:
                - { beat: enter, do: [{ hover: leaf }], saved: entered }
                - { beat: leave, do: [{ hover: leaf, to: ground }], saved: left }
            """);
        var heard = new List<string>();
        var options = new WalkOptions { Boot = host => HoverBoot(host, heard), FailuresFolder = _scratch.Path };

        var faults = new Walk(walkthrough, walkthrough.Routes[0], options).Run();

        Assert.Equal("", string.Join('\n', faults));
        // Leaving is a move from the leaf to the ground behind it. A press on the leaf would add
        // "down" to the list and break the comparison.
        Assert.Equal(["enter leaf", "exit leaf"], heard);
    }

    [Fact]
    public void AChapterWrittenInTwoFilesIsRefusedWithBothPlaces()
    {
        const string Chapter = "chapters:\n  hall: [{ beat: in, do: [{ tap: door }], saved: in }]\n";
        var first = Path.Combine(_scratch.Path, "first.yaml");
        var second = Path.Combine(_scratch.Path, "second.yaml");
        File.WriteAllText(first, Chapter);
        File.WriteAllText(second, Chapter);

        // Both files define hall on their second row; the error's place is the later file, and its
        // message names the earlier.
        var refused = Assert.Throws<ContentException>(() => new Walkthrough([.. YamlFile.Read(first), .. YamlFile.Read(second)]));

        Assert.EndsWith("second.yaml:2", refused.Place.ToString());
        Assert.Contains("first.yaml:2", refused.Message);
    }

    [Fact]
    public void AStepTakesTheMoveOfItsOwnFileOverOneOfTheSameNameElsewhere()
    {
        var first = Path.Combine(_scratch.Path, "a.yaml");
        var second = Path.Combine(_scratch.Path, "b.yaml");
        File.WriteAllText(first, """
            routes: { main: [hall, cellar] }
            moves: { open: [{ tap: drawer }] }
            chapters:
              hall: [{ beat: drawer, do: [open], saved: drawer }]
            """);
        File.WriteAllText(second, """
            moves: { open: [{ tap: key }], elsewhere: [open] }
            chapters:
              cellar: [{ beat: key, do: [elsewhere], saved: key }]
            """);
        // The hall's open taps the drawer, which shows the key. The cellar reaches open through
        // elsewhere and must get the second file's, which taps the key; with the first file's it
        // would tap the drawer again and key would stay unsaved.
        var walkthrough = new Walkthrough([.. YamlFile.Read(first), .. YamlFile.Read(second)]);
        var options = new WalkOptions { Boot = host => Boot(host, Flaw.None), FailuresFolder = _scratch.Path };

        var faults = new Walk(walkthrough, walkthrough.Routes[0], options).Run();

        Assert.Equal("", string.Join('\n', faults));
    }

    private static World SwitchBoard(Host host)
    {
        var world = new World(host);
        var screen = new Node("screen");
        screen.AddComponent<Canvas>();
        static bool IsOn(string name) => Preferences.GetInt(name, 0) == 1;
        Thing(screen, "lamp", -400, () => Preferences.SetInt("lamp", 1));
        // A tap toggles the saved value, so repeating one undoes it. The lock reads both switches
        // at the moment it is tapped.
        Thing(screen, "switch-a", -200, () => Preferences.SetInt("switch-a", IsOn("switch-a") ? 0 : 1));
        Thing(screen, "switch-b", 0, () => Preferences.SetInt("switch-b", IsOn("switch-b") ? 0 : 1));
        Thing(screen, "lock", 200, () => Preferences.SetInt("open", IsOn("switch-a") && IsOn("switch-b") ? 1 : 0));
        return world;
    }

    private static World HoverBoot(Host host, List<string> heard)
    {
        var world = new World(host);
        var screen = new Node("screen");
        screen.AddComponent<Canvas>();
        var ground = new Node("ground", screen) { Size = new(1136, 640) };
        // Alpha 0 hides the ground yet leaves it hittable, which gives the pointer something to
        // move to off the leaf.
        ground.AddComponent<Image>().Alpha = 0;
        var leaf = new Node("leaf", screen) { AnchoredPosition = new(-200, 0) };
        leaf.AddComponent<Image>();
        var listener = leaf.AddComponent<HoverListener>();
        listener.Heard = heard;
        return world;
    }

    private Walk TinyWalk(Flaw flaw, Func<WalkOptions, WalkOptions> adjust)
    {
        var walkthrough = Written("solution.yaml", Solution);
        var options = new WalkOptions { Boot = host => Boot(host, flaw), Restarts = true, FailuresFolder = _scratch.Path };
        return new Walk(walkthrough, walkthrough.Routes[0], adjust(options));
    }

    private Walkthrough Written(string name, string solution)
    {
        var path = Path.Combine(_scratch.Path, name);
        File.WriteAllText(path, solution);
        return new Walkthrough(YamlFile.Read(path));
    }

    private static World Boot(Host host, Flaw flaw)
    {
        var world = new World(host);
        var screen = new Node("screen");
        screen.AddComponent<Canvas>();
        // Read once per boot. Within a sitting the key's tap sets it, so ForgetsKey shows only
        // after a restart, when the door saves 0 instead of 1.
        var hasKey = flaw != Flaw.ForgetsKey && Preferences.HasKey("key");
        var key = Thing(screen, "key", 0, () => Preferences.SetInt("key", 1));
        key.Require<Button>().OnClick.AddListener(() => hasKey = true);
        key.SetActive(false);
        // Fixed at boot: true only when the drawer was saved as opened and the key was not taken,
        // the state that a quit between the two taps leaves. The drawer then opens without showing
        // the key.
        var emptied = flaw == Flaw.EmptiesOpenDrawer && Preferences.HasKey("drawer") && !Preferences.HasKey("key");
        Thing(screen, "drawer", -200, () =>
        {
            Preferences.SetInt("drawer", 1);
            key.SetActive(flaw == Flaw.Throws ? throw new InvalidOperationException("jammed") : !emptied);
        });
        Thing(screen, "door", 200, () => Preferences.SetInt("door", hasKey ? 1 : 0));
        // The solution leaves the lamp alone, so it takes the monkey's taps to raise the cover.
        // The cover is looked up at the tap because it is created further down.
        Thing(screen, "lamp", 400, () => screen.Find("cover")!.SetActive(flaw == Flaw.BlocksInput));
        Label(screen, flaw switch { Flaw.ShowsId => "Top0013", Flaw.Overflows => new string('m', 200), _ => "Room" });
        var cover = new Node("cover", screen, active: flaw == Flaw.CoveredKey);
        // At 120 it reaches 60 either side of the centre, over the key at 0 but short of the
        // drawer and door centres at -200 and 200; at 2000 it spans all four things.
        cover.Size = new Vector2(flaw == Flaw.CoveredKey ? 120 : 2000);
        cover.AddComponent<Image>().Alpha = 0;
        return world;
    }

    private static Node Thing(Node screen, string name, float x, Action tapped)
    {
        var node = new Node(name, screen) { AnchoredPosition = new(x, 0) };
        node.AddComponent<Image>();
        node.AddComponent<Button>().OnClick.AddListener(tapped);
        return node;
    }

    private static void Label(Node screen, string words)
    {
        var label = new Node("label", screen) { AnchoredPosition = new(0, 200), Size = new(200, 50) }.AddComponent<Text>();
        label.Value = words;
        label.RaycastTarget = false;
    }

    private sealed class HoverListener : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
    {
        public List<string> Heard { get; set; } = [];

        public void OnPointerEnter(PointerEvent pointer)
        {
            Heard.Add("enter leaf");
            Preferences.SetInt("entered", 1);
        }

        public void OnPointerExit(PointerEvent pointer)
        {
            Heard.Add("exit leaf");
            Preferences.SetInt("left", 1);
        }

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");
    }
}
