/*
 * Checks how nodes and components are found by path, by type and by whether they are active. The
 * constructor builds one tree for both tests: a root with a text, an inactive drawer and an active
 * shelf, each holding a key with an image.
 */
namespace Velmora.Tests.Engine;

public sealed class LookupTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the world exists before the root node is
    /// created.
    /// </summary>
    private readonly TestWorld _test = new();
    private readonly Node _root = new("root");
    private readonly Node _hidden;
    private readonly Node _shown;

    public LookupTests()
    {
        _root.AddComponent<Text>();
        _hidden = new Node("drawer", _root, active: false);
        new Node("key", _hidden).AddComponent<Image>();
        _shown = new Node("shelf", _root);
        new Node("key", _shown).AddComponent<Image>();
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void PathsFindInactiveNodesButTheActiveSearchSkipsThem()
    {
        Assert.Equal(_hidden, _root.Find("drawer/key")!.Parent);
        Assert.Null(_root.Find("drawer/lock"));
        // Both branches hold a key and the drawer's comes first, so only skipping inactive nodes
        // leads to the shelf.
        Assert.Equal(_shown, Node.FindActive("key")!.Parent);
        Assert.Equal(_shown, Node.FindActive("root/shelf/key")!.Parent);
        Assert.Null(Node.FindActive("root/drawer/key"));
    }

    [Fact]
    public void ComponentsAreFoundBySubclassParentsFirstAndSwitchedOffBranchesOnlyWhenAsked()
    {
        // Graphic matches both Text and Image, and the root's own component comes before those of
        // its children.
        Assert.Equal(["root", "shelf"], _root.GetComponentsInChildren<Graphic>().Select(Owner));
        Assert.Equal(["root", "drawer", "shelf"], _root.GetComponentsInChildren<Graphic>(includeInactive: true).Select(Owner));
        Assert.IsType<Text>(_root.GetComponentInChildren<Graphic>());
        Assert.Equal(_root, _shown.Find("key")!.GetComponentInParent<Text>()!.Node);

        // A panel that was never shown is searched from itself, as games do to wire it up.
        Assert.NotNull(_hidden.GetComponentInChildren<Image>());

        // Both keys share a name, so a key is named after its parent; the root has none and gives
        // its own name.
        static string Owner(Graphic graphic) => graphic.Node.Parent is { Parent: not null } parent ? parent.Name : graphic.Node.Name;
    }
}
