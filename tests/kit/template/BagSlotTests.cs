/*
 * Checks bag slots: how a filled one leans, is chosen, grows when selected, and how its icon is
 * dragged out onto a target. Fill builds a plain Slot whose tilt and scale a test can set, while
 * Carried lays out a CarriedSlot with two targets for Drag to aim at. Choices and target taps go
 * into one list, so the tests see their order as well. Tests that choose or select start a
 * FixtureGame first, which becomes the current game.
 */
using Velmora.Kit.Steps;

namespace Velmora.Tests.Kit.Template;

public sealed class BagSlotTests : IDisposable
{
    private readonly Stage _stage = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFilledSlotLeansOnlyInAGameThatTiltsIt(bool tilts)
    {
        // Twenty slots are filled because a single angle can't show whether the lean varies. With
        // a MaxTilt of 0 they must all share one angle, and with 15 at least two must differ.
        var angles = Enumerable.Range(0, 20).Select(_ => Leaning(Fill(tilts).m_Trigger.Node.Rotation)).ToList();

        Assert.All(angles, angle => Assert.InRange(angle, -Slot.Tilt, Slot.Tilt));
        Assert.Equal(tilts, angles.Distinct().Count() > 1);
    }

    [Fact]
    public void ATapOnAFilledSlotChoosesItAndAnEmptyOneDoesNothing()
    {
        FixtureGame.Run();
        var chosen = new List<string>();
        var slot = Fill(tilts: false, chosen: picked => chosen.Add(picked.ItemName!));

        // The same call is made before and after Clear, so the single "map" in the list shows that
        // the emptied slot ignored the second one.
        slot.Btn_ItemClick();
        slot.Clear();
        slot.Btn_ItemClick();

        Assert.Equal(["map"], chosen);
        Assert.False(slot.m_Trigger.RaycastTarget);
    }

    /// <summary>
    /// With no scale of the game's own, the slot falls back on the base's SelectedScale, expected
    /// here to be 1.25.
    /// </summary>
    [Theory]
    [InlineData(null, 1.25f)]
    [InlineData(1.05f, 1.05f)]
    public void ASelectedIconGrowsByTheGamesScaleAndShrinksBackWhenUnselected(float? gameScale, float drawn)
    {
        FixtureGame.Run();
        var slot = Fill(tilts: false, scale: gameScale);

        slot.Select();
        var selected = slot.m_Icon.Node.LocalScale;
        slot.UnSelect();

        Assert.Equal(new Vector2(drawn), selected);
        Assert.Equal(Vector2.One, slot.m_Icon.Node.LocalScale);
    }

    /// <summary>
    /// Drags start at (940, 340), the middle of the slot. Going by (-400, 0) ends at (540, 340) on
    /// the target, and (-400, -220) ends at (540, 120) on the wrong one. (-800, 0) ends on neither,
    /// so the item is only chosen, and (0, 200) runs along the bag and does not even choose it.
    /// </summary>
    [Theory]
    [InlineData(-400, 0, "map, target")]
    [InlineData(-400, -220, "map, wrong")]
    [InlineData(-800, 0, "map")]
    [InlineData(0, 200, "")]
    public void AnItemDraggedOutOfTheBagIsChosenAndTapsWhereItIsDroppedAndADragAlongTheBagDoesNeither(int x, int y, string taps)
    {
        var (slot, tapped, home) = Carried();

        Drag(x, y);

        Assert.Equal(taps, string.Join(", ", tapped));
        Assert.Same(slot.Node, slot.m_Icon.Node.Parent);
        Assert.Equal(home, slot.m_Icon.Node.AnchoredPosition);
    }

    [Fact]
    public void AnIconCarriedWhileTheBagIsHiddenGoesHomeAndTheNextDragCarriesItFromThere()
    {
        var (slot, tapped, home) = Carried();

        // The bag is hidden while the icon is out, and the finger still moves on and lets go. The
        // icon's place is read before the bag is shown again, so being shown can't be what brought
        // it home.
        Drag(-400, 0, midway: () => slot.Node.SetActive(false));
        var afterHiding = (slot.m_Icon.Node.Parent, slot.m_Icon.Node.AnchoredPosition);
        slot.Node.SetActive(true);
        Drag(-400, 0);

        Assert.Equal((slot.Node, home), afterHiding);
        Assert.Same(slot.Node, slot.m_Icon.Node.Parent);
        Assert.Equal(home, slot.m_Icon.Node.AnchoredPosition);
        Assert.Equal("target", tapped.Last());
    }

    // A slot of the bag at the right, a target to its left, and a wrong one that answers with a refusal below that.
    private (CarriedSlot Slot, List<string> Tapped, Vector2 Home) Carried()
    {
        FixtureGame.Run();
        var tapped = new List<string>();
        foreach (var (name, y) in new[] { ("target", 260), ("wrong", 40) })
        {
            var target = _stage.Add<Image>(500, y, 200, 200, name: name).Node;
            target.AddComponent<Button>().OnClick.AddListener(() => tapped.Add(name));
        }

        var node = _stage.Add<Image>(900, 300, 80, 80, name: "slot").Node;
        // The trigger is the slot's own image, which the press lands on; the icon and outline are
        // children of their own, so the icon can change parent without the slot.
        var slot = node.AddComponent<CarriedSlot>();
        (slot.m_Trigger, slot.m_Icon, slot.m_OutLine) = (node.Require<Image>(), Image(node), Image(node));
        slot.m_bgSprite = [null!, null!];
        slot.Init(picked => tapped.Add(picked.ItemName!));
        slot.Refresh(new Item("map"));
        return (slot, tapped, slot.m_Icon.Node.AnchoredPosition);
    }

    private void Drag(int x, int y, Action? midway = null)
    {
        _stage.Press(940, 340);
        // Stops halfway first, so that midway runs while the icon is being carried.
        _stage.Move(940 + (x / 2), 340 + (y / 2));
        midway?.Invoke();
        _stage.Move(940 + x, 340 + y);
        _stage.Release();
    }

    public void Dispose() => _stage.Dispose();

    // Angles are kept from 0 to 360; a lean to the right reads as just under 360.
    private static float Leaning(float angle) => angle > 180 ? angle - 360 : angle;

    private Slot Fill(bool tilts, Action<BagItemBase<Item>>? chosen = null, float? scale = null)
    {
        var node = new Node("slot", _stage.Root);
        var slot = node.AddComponent<Slot>();
        // Set before Refresh, so that filling the slot already meets the tilt and scale of the
        // case.
        slot.Tilts = tilts;
        slot.Scale = scale;
        (slot.m_Trigger, slot.m_Icon, slot.m_OutLine) = (Image(node), Image(node), Image(node));
        slot.m_bgSprite = [null!, null!];
        slot.Init(chosen ?? (_ => { }));
        slot.Refresh(new Item("map"));
        return slot;
    }

    private Image Image(Node parent) => _stage.Add<Image>(0, 0, 80, 80, parent);

    private sealed record Item(string m_ItemName) : IBagItemInfo
    {
        public BagItemKind Kind => BagItemKind.Normal;

        public Sprite? m_Sprite => null;

        public Sprite? m_BigSprite => null;
    }

    private sealed class CarriedSlot : CarriedBagItemBase<Item>;

    private sealed class Slot : BagItemBase<Item>
    {
        public const float Tilt = 15;

        public bool Tilts { get; set; }

        public float? Scale { get; set; }

        protected override float MaxTilt => Tilts ? Tilt : 0;

        protected override float SelectedScale => Scale ?? base.SelectedScale;
    }
}
