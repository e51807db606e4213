/*
 * Breaks the fixture's sound project by one small edit at a time and looks for the message that
 * names the fault. Faults fall in two groups: those of form show up in Build and keep bundles from
 * being written, while lint rules leave Build without problems and show up in Check alone. Each
 * row gives the file, the text to replace, its replacement and a piece of the expected message.
 * The edits match the fixture's text literally, so a change there can call for changes here.
 */
namespace Velmora.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private readonly ContentFixture _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The baseline for the rest: as the untouched project has no problems, whatever another test
    /// finds comes from its edit.
    /// </summary>
    [Fact]
    public void TheSoundProjectPasses() => Assert.Empty(_content.Build.Check().Lines);

    [Theory]
    [InlineData("shop.yaml", "Target:", "Targit:", "shop.yaml:6: error: unknown component 'Targit'; did you mean 'Target'?")]
    [InlineData("shop.yaml", "Door: door", "Dor: door", "shop.yaml:2: error: Room has no field 'Dor'")]
    [InlineData("shop.yaml", "Door: door", "Door: gate", "shop.yaml:2: error: there is no node 'gate'")]
    [InlineData("shop.yaml", "Shown: key", "Shown: Shop", "node 'Shop' has no Graphic")]
    [InlineData("shop.yaml", "- wall", "- door", "'door' could be")]
    [InlineData("shop.yaml", "- wall", "- wal", "shop.yaml:4: error: sheet 'shop' has no layer 'wal'")]
    [InlineData("shop.yaml", "- wall", "- { layer: wall, colour: 1 }", "did you mean 'color'?")]
    [InlineData("shop.yaml", "- wall", "- { include: Shop }", "'Shop' includes itself")]
    [InlineData("shop.yaml", "- wall", "- { layer: $wall }", "unknown variable '$wall'")]
    [InlineData("shop.yaml", "- wall", "- { layer: wall", "bad YAML")]
    [InlineData("shop.yaml", "Press(7)", "Push(7)", "shop.yaml:8: error: no public method 'Push'")]
    [InlineData("shop.yaml", "Press(7)", "GetType", "no public method 'GetType'")]
    [InlineData("shop.yaml", "Press(7)", "Press", "Room.Press needs an argument")]
    [InlineData("shop.yaml", "Press(7)", "Close(7)", "expected true or false, not '7'")]
    [InlineData("shop.svg", "#key", "#kay", "shop.svg:4: error: nothing has the id 'kay'")]
    [InlineData("shop.svg", "x=\"150\"", "x=\"1500\"", "shop.svg:4: error: the layer draws nothing")]
    [InlineData("shop.words.yaml", "- smith:", "- smyth:", "shop.words.yaml:9: error: unknown speaker 'smyth'")]
    [InlineData("shop.words.yaml", "Bag:", "---\nTexts: { Greeting: a | b }\nBag:", "'Greeting' is already defined at")]
    public void AFaultOfFormStopsTheBuild(string file, string old, string replacement, string expected)
    {
        _content.Replace(file, old, replacement);

        // One edit may cause further messages, so it is enough that one of them holds the expected
        // piece.
        Assert.Contains(_content.Build.Build().Lines, line => line.Contains(expected));
        // The fixture has not been built before, so the folder would exist only if the faulty
        // build had written to it.
        Assert.False(Directory.Exists(_content.Build.StreamingFolder));
    }

    /// <summary>
    /// Boxes are x, y, width and height in sheet units. The door spans x 100 to 300, so the knob,
    /// from 260 to 340, sticks out on the right, and the latch, from 60 to 260, on the left. The
    /// key moved to x 1300 is past the sheet's width of 1136.
    /// </summary>
    [Theory]
    [InlineData("shop.yaml", "Chat: 1", "Chat: 2", "shop.yaml:6: error: unknown paragraph '2'")]
    [InlineData("shop.yaml", "Needs: Bolt", "Needs: Nut", "unknown item 'Nut'")]
    [InlineData("shop.yaml", "Shown: key, ", "", "Target needs Shown")]
    [InlineData("shop.yaml", "  - wall\n", "", "shop.svg:2: error: layer 'shop/wall' is not used")]
    [InlineData("shop.yaml", "layer: key,", "layer: key, size: [20, 30],", "only 20 x 30; it needs 'pad: 12'")]
    [InlineData("shop.yaml", "layer: key,", "layer: key, at: [1300, 0],", "'key' is off the screen")]
    [InlineData("shop.yaml", "tap: Press(7) }", "tap: Press(7) }\n      - { name: knob, box: [260, 300, 80, 60], tap: Press(7) }", "'knob' reaches beyond 'door'")]
    [InlineData("shop.yaml", "tap: Press(7) }", "tap: Press(7) }\n  - { name: latch, box: [60, 150, 200, 300], tap: Press(7) }", "'latch' reaches beyond 'door'")]
    [InlineData("shop.yaml", "template:", "part: spare\n---\ntemplate:", "part 'spare' is never included")]
    [InlineData("shop.svg", "</svg>", "<g id='x' data-name='Qq'><circle r='9'/></g></svg>", "'Qq' is exported")]
    [InlineData("shop.words.yaml", "Greeting", "Farewell", "Room.Greet: error: unknown text 'Greeting'")]
    [InlineData("shop.words.yaml", " | 拿去。", "", "shop.words.yaml:9: error: words in 1 of the languages En | Ch")]
    [InlineData("shop.words.yaml", "    - End: G_Bolt\n", "", "item 'Bolt' is needed here, but nothing gives it")]
    [InlineData("shop.words.yaml", "Bolt: {}", "Bolt: { Icon: Hint2 }", "unknown sprite 'Hint2'")]
    [InlineData("shop.sounds.yaml", "latch", "click", "Noise.latch: error: unknown sound 'latch'")]
    [InlineData("shop.yaml", "Key: Unlock", "Key: Unlatch", "shop.yaml:2: error: Room.PreUnlock is called by name, but no key of")]
    public void ALintRuleFailsOnlyTheCheck(string file, string old, string replacement, string expected)
    {
        _content.Replace(file, old, replacement);

        Assert.Empty(_content.Build.Build().Lines);
        // Single demands exactly one problem, so an edit added above must not trip a second rule.
        Assert.Contains(expected, Assert.Single(_content.Build.Check().Lines));
    }

    // A tap meant for the puzzle must never spend gold; a skip beside it, or over another scene, is no fault. A puzzle
    // drawn smaller than its sheet takes its controls in with it, about its pivot.
    [Theory]
    [InlineData("[150, 200, 50, 50]", "1", true)]
    [InlineData("[900, 200, 50, 50]", "1", false)]
    [InlineData("[150, 200, 50, 50]", "0.5", false)]
    [InlineData("[130, 155, 10, 10]", "0.5", true)]
    public void APaidSkipLiesClearOfThePuzzlesControls(string skipBox, string scale, bool fault)
    {
        // The scale goes on the door, whose pivot is at 100, 100. At 0.5 the key, drawn from 150,
        // 200 to 200, 250, covers 125, 150 to 150, 175. A skip at 150, 200 then lies clear of it,
        // while the one from 130, 155 to 140, 165 lies over it.
        _content.Replace("shop.yaml", "    Target: {", $"    scale: {scale}\n    ComponentSkip: {{}}\n    Target: {{");
        // The skip becomes a sibling of the door, between it and the wall, and not a child that
        // would shrink with it.
        _content.Replace("shop.yaml", "  - wall\n", $"  - wall\n  - {{ name: skip, box: {skipBox}, tap: Btn_Skip }}\n");

        var lines = _content.Build.Check().Lines;

        Assert.Equal(fault, lines.Any(line => line.Contains("'key' lies under the paid skip 'skip'")));
    }

    [Fact]
    public void AKeyInAnotherTemplateOfTheSceneNamesItsHandler()
    {
        // This edit alone fails the check, as a lint case above shows, because nothing has the key
        // Unlock any more; the gate's Target brings it back from another template.
        _content.Replace("shop.yaml", "Key: Unlock", "Key: Unlatch");
        _content.Write("back/gate.yaml", "template: Gate\nchildren:\n  - { name: gate, text: x, Target: { Shown: gate, Key: Unlock } }");

        Assert.Empty(_content.Build.Check().Lines);
    }

    [Fact]
    public void OneRunReportsEveryFault()
    {
        _content.Replace("shop.yaml", "Door: door", "Door: gate, Frames: smoke");
        _content.Replace("shop.yaml", "Press", "Push");
        _content.Replace("shop.words.yaml", "Shake: 1", "Shake: hard");

        // The three edits hold four bad values: gate, smoke, Push and hard. Stopping at the first,
        // or after one file, would give a lower count.
        Assert.Equal(4, _content.Build.Check().Count);
    }
}
