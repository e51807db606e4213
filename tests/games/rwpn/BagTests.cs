/*
 * Exercises the item bag of a room: selecting, using and splitting items, the pops they open and
 * the arrows that scroll the slots. Each test enters a room by number, acts mainly through
 * scripted taps, and then reads the shared RoomSteps.Bag or asks the play what is on screen. The
 * room also settles what the bag holds at the start, so changing a room number can take away an
 * item that a test relies on.
 */
using RWPN;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Rwpn;

public sealed class BagTests
{
    [Fact]
    public void ASplitItemComesApartAndItsResultIsChosen()
    {
        using var play = RwpnPlay.InRoom(4);
        var picture = GameManager.Instance.LoadSprite("IconMatches")!;
        // Replaces the room's own split list, so the test decides that Matches1 turns into
        // Matches.
        MissionManager.Instance.m_MissionNow!.m_SplitInfos = [new() { m_OldName = "Matches1", m_NewName = "Matches" }];
        RoomSteps.Give("Matches1", picture, ItemType.Split, picture);

        play.Do("[{ use: Matches1, on: Window_Bag/picture }]");

        Assert.True(RoomSteps.Bag.IsSelect("Matches"));
        // The count stays at one because the result takes the place of the split item.
        Assert.Equal(1, RoomSteps.Bag.m_ItemCount);
        Assert.True(GameDataManager.GetOpreationData("4007"));
        Assert.False(play.Holds("Window_Bag/big"));
    }

    [Fact]
    public void GoingBackAndForthBetweenTwoItemsLeavesOnlyTwoPopsToClose()
    {
        using var play = RwpnPlay.InRoom(5).Do("[{ tap: [niche, compass] }, back]");

        // Three picks leave two pops, since picking InterPhone again does not stack another. The
        // first close removes the InterPhone's, picked last, and uncovers the compass.
        play.Do("[{ repeat: [InterPhone, Compass, InterPhone], do: [{ pick: $it }] }, close]");
        Assert.True(play.Holds("compass-pop"));
        play.Do("[close]");

        Assert.False(play.Holds("common/close"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingAnItemsPopLetsGoOfItOrUsesItUp(bool deletes)
    {
        using var play = RwpnPlay.InRoom(5);
        // Sets the flag on the room's first bag pop, the InterPhone's. Closing clears the
        // selection in both rows, but the item goes just where the flag is true.
        MissionManager.Instance.m_MissionNow!.m_BagPopInfos[0].m_BagPop.m_IsDelete = deletes;

        play.Do("[{ pick: InterPhone }, close]");

        Assert.Null(RoomSteps.Bag.m_SelectedItem);
        Assert.Equal(!deletes, RoomSteps.Bag.HasItem("InterPhone"));
    }

    [Fact]
    public void AnItemUsedUpIsSeenToLeaveItsSlot()
    {
        using var play = RwpnPlay.InRoom(2).Do("[{ tap: [knife, sofa] }, { wait: 1 }]");
        // Taken before the use, because the bag no longer has the item afterwards.
        var knife = RoomSteps.Bag.GetBagItem("Knife")!.m_Icon.Sprite;

        play.Do("[{ pick: Knife }, { tap: sofa-panel/gash, quick: true }]");
        Assert.False(RoomSteps.Bag.HasItem("Knife"));
        // The item is already out of the bag while its picture is still in flight, and a second
        // later that is gone as well.
        Assert.Same(knife, RoomSteps.Bag.m_FloatingImage.Sprite);
        Assert.True(play.Holds("Window_Bag/flier"));

        play.Do("[{ wait: 1 }]");
        Assert.False(play.Holds("Window_Bag/flier"));
    }

    [Fact]
    public void ABigPictureClosesEveryPop()
    {
        using var play = RwpnPlay.InRoom(9).Do("[{ tap: second-table }, { use: Watch, on: watch }, { tap: watch }]");

        play.Do("[{ pick: WallTip }, { tap: put-away }]");

        Assert.False(play.Holds("common/close"));
        // Reaching the table shows that nothing is left lying over the room.
        Assert.True(play.Holds("reach first-table"));
    }

    [Fact]
    public void TheBagsArrowsAreLitWhileItemsLieBeyondThemAndBringOneMoreIntoSight()
    {
        using var play = RwpnPlay.InRoom(4);
        var picture = GameManager.Instance.LoadSprite("IconBronzeKey")!;
        Assert.False(play.Holds("reach Window_Bag/scroll-down"));
        // The seven items share one name and still fill seven slots.
        for (var item = 0; item < 7; item++)
        {
            RoomSteps.Give("Key", picture);
        }

        play.Do("[{ wait: 1 }]");
        Assert.Equal((true, false), (play.Holds("reach Window_Bag/scroll-up"), play.Holds("reach Window_Bag/scroll-down")));

        play.Do("[{ tap: Window_Bag/scroll-up }]");
        Assert.Equal((true, true), (play.Holds("reach Window_Bag/scroll-up"), play.Holds("reach Window_Bag/scroll-down")));

        // Each tap moves the view by one. Two taps reach the end of seven items, so five are in
        // sight at a time, and the up arrow goes dark there.
        play.Do("[{ tap: Window_Bag/scroll-up }]");
        Assert.Equal((false, true), (play.Holds("reach Window_Bag/scroll-up"), play.Holds("reach Window_Bag/scroll-down")));
    }
}
