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

        Steps.CurrentRoom.m_SplitInfos =
        [
            new() { m_OldName = "Book", m_NewName = "Card", m_ItemType = ItemType.Tip, m_BigSprite = picture, m_Step = 0 },
        ];
        play.Do("[{ tap: big-picture, times: 2 }]");

        Assert.True(Steps.Bag.IsSelect("Card"));
        Assert.Equal((1, 1), (Steps.Bag.m_ItemCount, Steps.CurrentRoom.m_StepNow));
        Assert.True(play.Holds("big-view"));
    }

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
}
