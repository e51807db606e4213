/*
 * Plays a two-line paragraph in a dialogue window and checks its typing, its closing and the items
 * traded afterwards. The constructor wires up a hidden window by hand and calls Init once its
 * parts are in place. Dialogue supplies the lines from their ids and hands out the current game's
 * bag, so the trade ends up in the log of the FixtureGame started here.
 */
using Velmora.Kit;
using Velmora.Kit.Steps;

namespace Velmora.Tests.Kit.Template;

public sealed class DialogueWindowTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly Dialogue _window;

    public DialogueWindowTests()
    {
        // Held from the start, because the fixture logs a taken item only if it was there.
        _game.Held.Add("old-key");
        var node = new Node("dialogue", _stage.Root, active: false);
        _window = node.AddComponent<Dialogue>();
        _window.m_MaskImage = Image("mask", node);
        _window.m_ChImages = [Image("left", node), Image("right", node)];
        _window.m_ChNameBgTrans = [new Node("left-tag", node), new Node("right-tag", node)];
        _window.m_ChNameTexts = [.. _window.m_ChNameBgTrans.Select(tag => tag.AddComponent<Text>())];
        _window.m_ContentText = _stage.Add<Text>(0, 0, 400, 100, node);
        _window.m_CursorTrans = new Node("marker", node);
        _window.Init(Place.Hall);
    }

    [Theory]
    [InlineData(true, "WatchChat7=1, ")]
    [InlineData(false, "")]
    public void AParagraphTypesItsLinesThenTradesTheItemsOnceItHasClosed(bool save, string watched)
    {
        // The expected log shows how the string is read: G_map gives the map and S_old-key takes
        // the old key.
        _window.Play(new Paragraph { ID = "7", ChatIDS = ["a", "b"], EndGetSetBagItem = "G_map;S_old-key" }, save);
        _stage.World.Step();
        _game.TakeLog();

        // A tap finishes a line that is being typed, the next one goes on, and a tap past the last line closes.
        List<string> shown = [];
        // Two lines need four taps: finish a, go on to b, finish b, close. The limit of 5 ends the
        // loop if the window never closes, and the count below then fails.
        while (_window.IsOpen && shown.Count < 5)
        {
            _window.Btn_ContentClick();
            shown.Add(_window.m_ContentText.Value);
            _stage.World.Step();
        }

        // Only the texts after the first and third taps are compared, when a line has just been
        // finished; after the second, line b is still being typed.
        Assert.Equal((4, "line a", "line b"), (shown.Count, shown[0], shown[2]));
        Assert.Equal($"click, click, click, click, {watched}finger waits again, give map, take old-key", _game.TakeLog());
    }

    public void Dispose() => _stage.Dispose();

    private Image Image(string name, Node parent) => _stage.Add<Image>(0, 0, 100, 100, parent, name);

    private sealed class Paragraph : ParagraphRow;

    private sealed class Dialogue : DialogueWindow<Place>
    {
        protected override Vector2 ScreenSize => new(1136, 640);

        public void Play(ParagraphRow paragraph, bool save)
        {
            Open();
            StartChat(paragraph, save, backdrop: null, Color.White);
        }

        protected override ChatRolelData? LineOf(string id) => new($"line {id}");

        protected override Sprite? PortraitOf(string imageId) => null;

        protected override string TextOf(string id) => id;

        protected override void ShakeScreen()
        {
        }

        protected override ITemplateBag OpenBag() => TemplateGame.Current.Bag;
    }
}
