/*
 * Builds a root with bare layers on a test stage and records what the root asks of its game. On
 * lays the layers through Lay and only then calls InitRoot, so the fields are filled before the
 * set-up runs. The root is its own IRootAnswers, so its requests for a sound, a closing pop-up or
 * the bag land in Asked, where a test reads them back in order.
 */
using Velmora.Kit.Steps;

namespace Velmora.Tests.Kit.Template;

/// <summary>The fixture game's screen: every layer that the shared root needs, bare, on a stage's canvas.</summary>
public sealed class FixtureRoot : TemplateRoot, IRootAnswers
{
    public List<string> Asked { get; } = [];

    protected override IRootAnswers Answers => this;

    public static FixtureRoot On(Stage stage)
    {
        var root = Lay<FixtureRoot>(stage);
        root.InitRoot();
        return root;
    }

    /// <summary>A root of the given class with every shared layer, bare, on the stage's canvas; not yet set up.</summary>
    public static T Lay<T>(Stage stage)
        where T : TemplateRoot, new()
    {
        var root = stage.Root.AddComponent<T>();
        stage.Root.AddComponent<CanvasScaler>();
        Image Image(string name, Node? parent = null) => stage.Add<Image>(0, 0, 100, 100, parent, name);
        Node Layer(string name, Node? parent = null) => new(name, parent ?? stage.Root);
        (Image, Text) Plate(string name)
        {
            var plate = Image(name);
            return (plate, new Node($"{name}-text", plate.Node).AddComponent<Text>());
        }

        (root.m_FloatingBg, root.m_FloatingText) = Plate("floating");
        (root.m_TopMaskBg, root.m_TopText) = Plate("top");
        root.m_MissionPanel = Layer("rooms");
        root.m_WindowPanels = [Layer("windows")];
        root.m_PopScaleTrans = Layer("pop-scale");
        root.m_PopCloseMask = Image("pop-mask", root.m_PopScaleTrans);
        root.m_PopFg = Image("frame", root.m_PopScaleTrans);
        root.m_PopPanel = Layer("pops", root.m_PopScaleTrans);
        // The pop-up frame test requires this mask on the panel and reads its Enabled to tell
        // whether pop-ups are clipped.
        root.m_PopPanel.AddComponent<RectMask>();
        root.m_LoadingBg = Image("cover");
        root.m_LoadingSign = Image("sign");
        return root;
    }

    /// <summary>
    /// Echoes the id so that a test can tell which one was looked up: "hello" gives "text of
    /// hello".
    /// </summary>
    public string TextOf(string id) => $"text of {id}";

    public void PlayButtonSound() => Asked.Add("button");

    public void CloseTopPop() => Asked.Add("close top");

    public void ShowBagAndHud(bool shown) => Asked.Add($"bag and HUD {(shown ? "on" : "off")}");
}
