/*
 * Builds small templates through the content pipeline, instantiates them under a canvas and checks
 * the resulting nodes. Make is the shared path: it writes the body as the template Trial on the
 * sheet shop, builds and loads it, and hands back the root. A test that needs further content,
 * such as a part or a clip, writes it to the same fixture before it calls Make, since the build
 * happens there.
 */
namespace Velmora.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly ContentFixture _content = new();
    private readonly TestWorld _world = new();

    public void Dispose()
    {
        _content.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// The layer key lies at 150, 200 and is 50 square, so its centre is 175, 225; a size of 100 by
    /// 10 keeps that centre and starts at 125, 220. The last two cases scale and turn about 100,
    /// 100: a quarter turn takes the 200 by 400 door to 400 by 200, reaching up to y -100.
    /// </summary>
    [Theory]
    [InlineData("{ layer: key }", 150, 200, 50, 50)]
    [InlineData("{ layer: door, children: [key] }", 150, 200, 50, 50)]
    [InlineData("{ layer: door, at: [300, 110], children: [key] }", 350, 210, 50, 50)]
    [InlineData("{ layer: door, children: [{ name: key }] }", 100, 100, 200, 400)]
    [InlineData("{ layer: door, children: [{ layer: key, anchor: stretch, pivot: top-left }] }", 150, 200, 50, 50)]
    [InlineData("{ layer: key, anchor: bottom-right, offset: [5, 10] }", 155, 210, 50, 50)]
    [InlineData("{ layer: key, size: [100, 10] }", 125, 220, 100, 10)]
    [InlineData("{ name: key, at: [500, 300], size: [40, 20] }", 480, 290, 40, 20)]
    [InlineData("{ name: key, box: door, scale: 2, pivot: [100, 100] }", 100, 100, 400, 800)]
    [InlineData("{ name: key, layer: door, rotate: 90 }", 100, -100, 400, 200)]
    public void ANodeLiesAtItsPlaceOnTheSheet(string child, float x, float y, float width, float height)
    {
        var key = Make($"children: [{child}]").Subtree().Single(node => node.Name == "key");

        // Cases give y downwards from the top of a 640-high screen, while world bounds count
        // upwards from the bottom, so y 200 with height 50 becomes 640 - 200 - 50 = 390.
        Assert.Equal(new Rect(x, 640 - y - height, width, height), key.WorldBounds);
    }

    [Fact]
    public void OnlyTargetsAndBackdropsTakeTaps()
    {
        var root = Make("""
            Room: {}
            children:
              - wall
              - door
              - { layer: key, Target: {} }
              - { name: spot, box: [0, 0, 50, 50], tap: Close }
              - { name: later, layer: key, tap: Close, raycast: false }
              - { name: group, Target: {} }
            """);

        // The tap alone gives spot an image of alpha 0 to hit; group has a Target but no graphic,
        // and raycast: false keeps later out despite its tap.
        var taking = root.GetComponentsInChildren<Graphic>().Where(graphic => graphic.RaycastTarget);

        Assert.Equal(["wall", "key", "spot"], taking.Select(graphic => graphic.Node.Name));
        Assert.Equal(0, root.Find("spot")!.Require<Image>().Alpha);
    }

    [Fact]
    public void EveryCopyOfAPartFindsItsOwnNodes()
    {
        _content.Write("parts.yaml", """
            part: key
            params: { digit: 0 }
            layer: shop/key
            name: key-$digit
            tap: Press($digit)
            Target: { Shown: label }
            children: [{ text: $(digit*10) }]
            """);
        // n runs from 1 to 3, so the labels read 10, 20 and 30. With two columns the third copy
        // starts the next row, 70 lower. The fourth include leaves digit at its default 0, and its
        // Target and children add to the part's own instead of replacing them.
        var room = Make("""
            Room: { Keys: key-* }
            children:
              - { include: key, with: { digit: $n }, repeat: 3, columns: 2, step: [80, 70] }
              - { include: key, Target: { Chat: 1 }, set: { label: { text: zero } }, children: [door] }
            """).Require<Workshop.Room>();

        room.Keys.ForEach(key => key.Node.Require<Button>().OnClick.Invoke());

        Assert.Equal(["number 1", "number 2", "number 3", "number 0"], room.Calls);
        var labels = room.Keys.Select(key => key.Node.Require<Workshop.Target>().Shown).Cast<Text>();
        Assert.Equal(["10", "20", "30", "zero"], labels.Select(label => label.Value));
        Assert.Equal(new Vector2(0, -70), room.Keys[2].Node.WorldPosition - room.Keys[0].Node.WorldPosition);
        Assert.Equal(new Vector2(80, 0), room.Keys[1].Node.WorldPosition - room.Keys[0].Node.WorldPosition);
        Assert.Equal(["label", "door"], room.Keys[3].Node.Children.Select(child => child.Name));
    }

    [Fact]
    public void FieldsOfEveryKindAreSetBeforeTheComponentIsCreated()
    {
        var room = Make("""
            Room:
              Door: door
              Frames: [k*, IconBolt]
              Sources: { latch: door }
              Extra: Shop
              Moves:
                - { To: { place: door, by: [10, 20] }, Seconds: 2 }
                - [Press("7"), Room.Press(seven), Close, door.SetActive(true)]
            children: [{ layer: door, active: false }]
            """).Require<Workshop.Room>();

        // The second move is written as a list, which fills Done and leaves Seconds at 1. Both
        // Press calls take the string overload, Close gets its default true, and the last call
        // wakes the door.
        room.Moves[1].Done.Invoke();

        Assert.Same(room.Node.Find("door"), room.DoorWhenCreated);
        Assert.Same(room.Door, room.Sources[Workshop.Noise.latch]);
        Assert.Equal(["key", "icon"], room.Frames.Select(frame => frame.Name));
        Assert.Equal(new Vector3(room.Door!.AnchoredPosition + new Vector2(10, -20), 0), room.Moves[0].To);
        Assert.Equal([2, 1], room.Moves.Select(move => move.Seconds));
        Assert.Equal(["word 7", "word seven", "close True"], room.Calls);
        Assert.True(room.Door.ActiveSelf);
        Assert.Equal("Shop(Clone)", room.Extra!.Instantiate().Name);
    }

    [Fact]
    public void ANamedClipIsBoundWhereItIsUsed()
    {
        _content.Write("lift.clips.yaml", """
            lift:
              Tracks: [{ Target: key, Property: Y, Keys: [[0, 0], [1, 100]] }]
              Events: [{ Time: 1, Call: Close }]
            """);
        var root = Make("Room: {}\nClipPlayer: { Clips: lift }\nchildren: [key]");
        float start = root.Children[0].WorldPosition.Y;

        root.Require<ClipPlayer>().Play("lift");
        _world.Run(2);

        // The keyed values add to where the node lay before Play, and running for 2 seconds fires
        // the event at second 1 just once.
        Assert.Equal(start + 100, root.Children[0].WorldPosition.Y);
        Assert.Single(root.Require<Workshop.Room>().Calls);
    }

    private Node Make(string body)
    {
        _content.Write("trial.yaml", $"template: Trial\nsheet: shop\n{body}");
        var screen = new Node("Screen");
        screen.AddComponent<Canvas>();
        return _content.BuildAndOpen("scenes").Load<Template>("Trial")!.Instantiate(screen);
    }
}
