/*
 * Checks how the bag's items are selected, viewed, split and dragged, by running scripted steps in
 * a room and then reading Steps.Bag and the screen. Each test brings its own item into the bag,
 * either directly with GetItem or by playing the steps that find it.
 */
using TS10;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Tossim;

public sealed class BagTests
{
    [Fact]
    public void ASplitItemComesApartOnItsBigPictureAndSolvesItsStep()
    {
        using var play = TossimPlay.InRoom(1);
        var picture = GameManager.Instance.LoadSprite("tips0-0");
        Steps.Bag.GetItem(new ItemInfo("Book", picture, ItemType.Split, picture));
        play.Do("[{ use: Book, on: big-picture }]");
        Assert.True(Steps.Bag.IsSelect("Book"));

        // Set only once Book is selected; m_Step 0 is the step this split solves, so m_StepNow
        // reads 1 afterwards.
        Steps.CurrentRoom.m_SplitInfos =
        [
            new() { m_OldName = "Book", m_NewName = "Card", m_ItemType = ItemType.Tip, m_BigSprite = picture, m_Step = 0 },
        ];
        play.Do("[{ tap: big-picture, times: 2 }]");

        Assert.True(Steps.Bag.IsSelect("Card"));
        // A count of 1 shows that Card took Book's place instead of joining it.
        Assert.Equal((1, 1), (Steps.Bag.m_ItemCount, Steps.CurrentRoom.m_StepNow));
        Assert.True(play.Holds("big-view"));
    }

    /// <summary>
    /// Picking the same item a second time and going back must both end in the same state.
    /// </summary>
    [Theory]
    [InlineData("{ pick: KeyLock }")]
    [InlineData("back")]
    public void AnItemsViewAndItsSelectionGoTogether(string close)
    {
        using var play = TossimPlay.InRoom(6).Do("[{ tap: [bin, key-box-in-bin] }, { pick: KeyLock }]");

        play.Do($"[{close}]");

        Assert.Null(Steps.Bag.m_SelectedItem);
        Assert.False(play.Holds("ME6KeyLock"));
        Assert.True(play.Holds("reach back-from-view"));
    }

    [Fact]
    public void AKeyDraggedOutOfTheBagOpensTheLockItIsDroppedOnAndADropOnNothingKeepsIt()
    {
        using var play = TossimPlay.InRoom(1).Do("[{ tap: [lamp, lamp-switch, lamp-key] }, back, { tap: wardrobe }]");
        var icon = Steps.Bag.GetBagItem("Key")!.m_Icon.Node;
        // Parent and position are both kept, since a drag could change either.
        var home = (icon.Parent, icon.AnchoredPosition);

        play.Do("[{ drag: Window_Bag/slots/Key, by: [-300, 40] }]");
        Assert.True(Steps.Bag.IsSelect("Key"));
        Assert.Equal(home, (icon.Parent, icon.AnchoredPosition));

        play.Do("[{ drag: Window_Bag/slots/Key, to: wardrobe-lock }]");
        Assert.False(Steps.Bag.HasItem("Key"));
        Assert.True(play.Holds("reach shirt"));
    }

    [Fact]
    public void ADragAlongTheBagChoosesNothing()
    {
        using var play = TossimPlay.InRoom(1).Do("[{ tap: [lamp, lamp-switch, lamp-key] }, back]");

        // This drag runs straight along the bag, whereas the one by [-300, 40] leaves it and does
        // select the key.
        play.Do("[{ drag: Window_Bag/slots/Key, by: [0, 120] }]");

        Assert.Null(Steps.Bag.m_SelectedItem);
    }
}
