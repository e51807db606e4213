using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The bag on the sewer's ladder, with the hooked rod as the host of a combination and three other items held.</summary>
public sealed class BagBenchTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public BagBenchTests()
    {
        _play.Play("knob-box");
        _play.Do("[{ if: reach up-the-ladder, do: [{ tap: up-the-ladder }] }]");
    }

    private static Window_Bag Bag => Window_Bag.FindWindow()!;

    public void Dispose() => _play.Dispose();

    // The bench speaks on the bag's own line, not on the screen's caption (which names the chosen item), for three seconds
    // from its latest words.
    [Fact]
    public void TheBenchSpeaksOnTheBagsOwnLineForThreeSeconds()
    {
        _play.Do("[{ pick: WM_Sewer_IronRod }, { tap: bench/combine, quick: true }]");
        Assert.True(Bag.m_TopText.Enabled && Bag.m_TopMaskBg.Enabled);
        Assert.Equal(LanguageManager.Instance.GetText("585"), Bag.m_TopText.Value);
        Assert.Equal(LanguageManager.Instance.GetText("WM_Sewer_IronRod"), UIRoot.Instance.m_TopText.Value);

        _play.Do("[{ wait: 2 }, { pick: WM_Inlet_String }, { pick: WM_Inlet_Handheld, quick: true }, { wait: 2 }]");
        Assert.Equal(LanguageManager.Instance.GetText("584"), Bag.m_TopText.Value);
        Assert.True(Bag.m_TopText.Enabled);
        Assert.False(Bag.HasItem("WM_Inlet_Handheld") && Bag.IsSelect("WM_Inlet_Handheld"));

        _play.Do("[{ wait: 1.2 }]");
        Assert.False(Bag.m_TopText.Enabled || Bag.m_TopMaskBg.Enabled);
    }

    // Emptied, a bag that had grown past six slots shows six again, unscrolled, though items used meanwhile hid slots.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnEmptiedBagShowsSixSlotsAgain(int used)
    {
        _play.Sitting.World.MakeCurrent();
        foreach (var name in new[] { "WM_Sewer_Plank", "WM_Inlet_Token", "WM_Inlet_Grabber", "WM_Ticket_AirGun", "WM_Ticket_Forceps" })
        {
            Bag.GiveQuietly(name);
        }

        _play.Do("[{ wait: 0.3 }]");
        Assert.Equal(8, Bag.m_ItemCount);
        Assert.Equal(8, ShownSlots());
        foreach (var name in new[] { "WM_Sewer_Plank", "WM_Inlet_Token" }.Take(used))
        {
            Bag.DeleteItem(name);
        }

        GameManager.ClearBag();
        _play.Do("[{ wait: 0.3 }]");
        Assert.Equal((0, 6), (Bag.m_ItemCount, ShownSlots()));
        Assert.Equal(0, Bag.m_VerticalTrans.AnchoredPosition.X);
    }

    // The chosen slot's back turns bright and slides up out of the row in 0.2 s; put away, it slides back and rests grey.
    [Fact]
    public void AChosenSlotSlidesUpBrightAndTheOthersRestGrey()
    {
        _play.Do("[{ pick: WM_Inlet_String }, { wait: 0.25 }]");
        var (chosen, other) = (Back("WM_Inlet_String"), Back("WM_Sewer_IronRod"));
        AssertLook(chosen, raised: 10, red: 1);
        AssertLook(other, raised: 0, red: 180 / 255f);

        _play.Do("[{ tap: \"Window_Bag/@WM_Inlet_String\" }, { wait: 0.25 }]");
        AssertLook(chosen, raised: 0, red: 180 / 255f);
    }

    private static Image Back(string item) => Bag.SlotNodeOf(item)!.Require<BagItem>().m_Trigger;

    private static void AssertLook(Image back, float raised, float red)
    {
        Assert.Equal(raised, back.Node.LocalPosition.Y, 0.01f);
        Assert.Equal(red, back.Color.R, 0.01f);
    }

    private static int ShownSlots() => Bag.m_VerticalTrans.Children.Count(slot => slot.ActiveSelf);
}
