/*
 * Checks dragging from the bag by the three ways a drag can end: on a target, on a fixed point of
 * a page, or on nothing. Each test enters the unlocked room with the card in the bag, plays one or
 * two drags, then reads the saved operation flags, the item counts or the bag's selection.
 */
using Carrowick;

namespace Velmora.Tests.CarrowickGame;

/// <summary>Items dragged out of the bag, as the notebook's card asks.</summary>
public class BagDragTests
{
    /// <summary>
    /// Scripts name the slot by the full item name, while the holding list and Prison.Count take it
    /// without the "Carrowick_" prefix.
    /// </summary>
    private const string Card = "Window_Bag/Carrowick_Prisonroom_paper";

    [Fact]
    public void TheCardDraggedOntoTheNotebookIsLaidInItAsIfChosenAndTapped()
    {
        using var play = Prison.Enter(MissionName.MissionRoom, done: Prison.Unlocked, holding: "Prisonroom_notebook Prisonroom_paper");
        play.Do($"[{{ pick: Prisonroom_notebook }}, {{ drag: {Card}, to: pages }}]");

        Assert.True(GameDataManager.GetOpreationData("CwRoomUseCardPaper"));
        Assert.Equal(0, Prison.Count("Prisonroom_paper"));
        Assert.True(play.Holds("reach cipher-card"));
    }

    [Fact]
    public void TheCardDroppedFromTheBagOnTheRedCornersOfTheLastPageIsDoneAtOnce()
    {
        using var play = Prison.Enter(MissionName.MissionRoom, done: Prison.Unlocked, holding: "Prisonroom_notebook Prisonroom_paper");
        // Three taps on page-on turn to the last page before the card is dropped at a fixed point.
        play.Do($"[{{ pick: Prisonroom_notebook }}, {{ tap: page-on, times: 3 }}, {{ drag: {Card}, via: [[689, 322]] }}]");

        Assert.True(GameDataManager.GetOpreationData("CwRoomCardMove"));
    }

    [Fact]
    public void ADragAlongTheBagChoosesNothingAndADropOnNothingKeepsTheItem()
    {
        using var play = Prison.Enter(MissionName.MissionRoom, done: Prison.Unlocked, holding: "Prisonroom_paper");

        play.Do($"[{{ drag: {Card}, by: [0, -40] }}]");
        // This must be read before the second drag, which does leave the item selected.
        Assert.Null(Window_Bag.GetWindow().m_SelectedItem);

        play.Do($"[{{ drag: {Card}, by: [-300, 0] }}]");
        Assert.Equal(1, Prison.Count("Prisonroom_paper"));
        var slot = Window_Bag.GetWindow().m_SelectedItem!;
        // The icon's parent is the slot again, so the dragged picture has gone home.
        Assert.Equal(("Carrowick_Prisonroom_paper", slot.Node), (slot.ItemName, slot.m_Icon.Node.Parent));
    }
}
