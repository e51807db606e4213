/*
 * Each test starts from the preset part-5-2 with the desk already open, then presses the lamp
 * buttons by script. A correct entry is seen in two stored results: the lock's record and the fuse
 * in the bag.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The drafting desk's lamps in the drawing office, watched and followed by pointer as a player would.</summary>
public sealed class DraftingLampsTests : IDisposable
{
    /// <summary>
    /// Follows one show of seven lights: each lamp picture seen lit is answered with the button of
    /// the same number, so lamp-light-3 gives lamp-button-3. Both tests share it.
    /// </summary>
    private const string Follow =
        "[{ copy: drafting-lamps, pictures: [lamp-light-0, lamp-light-1, lamp-light-2, lamp-light-3, lamp-light-4], count: 7, "
        + "do: [{ tap: lamp-button-$it, quick: true }] }, { wait: 2 }]";

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-5-2");

    /// <summary>
    /// The dialogue has to be talked through before the desk is tapped.
    /// </summary>
    public DraftingLampsTests() => _play.Do("[{ wait: 2 }, talk, { tap: drafting-desk, quick: true }]");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheButtonsPressedInTheOrderOfOneShowGiveTheFuse()
    {
        _play.Do(Follow);

        Assert.True(GameDataManager.GetOpreationData("WMP5DrawLock"));
        Assert.True(GameDataManager.IsContainBagItem("WM_5ZCFJ1_Fuse"));
    }

    [Fact]
    public void AnEntryLeftHalfDoneIsGoneWhenTheDeskIsOpenedAgain()
    {
        _play.Do("[{ wait: 1 }, { tap: lamp-button-0, quick: true }, { wait: 0.2 }, { tap: lamp-button-1, quick: true }]");
        var desk = UIRoot.Instance.Node.GetComponentInChildren<WMP5DrawLock>()!;
        // The key grows by the number of each button in the order pressed, so 0 and then 1 give
        // "01".
        Assert.Equal("01", desk.m_MyKey);
        Assert.True(desk.m_buttonImage[1].Node.ActiveInHierarchy);
        Assert.True(_play.Holds("drafting-lamps/entry-1"));

        _play.Do("[{ tap: close-pop, quick: true }, { wait: 1 }, { tap: drafting-desk, quick: true }]");

        Assert.False(_play.Holds("drafting-lamps/entry-0"));
        // The full show is followed from the start: had the two old presses stayed, these seven
        // would not stand alone as the entry.
        _play.Do(Follow);
        Assert.True(GameDataManager.GetOpreationData("WMP5DrawLock"));
    }
}
