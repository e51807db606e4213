/*
 * Walks through the coffee errand of chapter 8 in the running game by playing named script
 * chapters and short inline steps through TestPlay. Each test starts from the part-8 preset,
 * brings the story to the point it needs, and asks Holds about the bag, the chat window and the
 * saved keys. The last test plays the whole list under different disturbances.
 */
namespace Velmora.Tests.Wendmark;

/// <summary>
/// Chapter 8's dining room, kitchen and card room, begun from the developer window's preset by pointer: the sideboard,
/// the coffee maker's lid, the cook's trade of the eggbeater for milk, the mahjong table and the coffee with milk.
/// </summary>
public sealed class MansionRoomsWalkTests : IDisposable
{
    private static readonly string[] ToTheMilk = ["mansion-arrival", "mansion-hall", "mansion-sideboard", "mansion-coffee-lid", "mansion-cook"];

    private static readonly string[] Chapters =
        ["mansion-arrival", "mansion-hall", "mansion-parlour", "mansion-sideboard", "mansion-coffee-lid", "mansion-cook", "mansion-milk", "mansion-mahjong", "mansion-coffee"];

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-8");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheCookTradesOnceAndARestartNeitherGivesTheMilkAgainNorBringsBackTheEggbeater()
    {
        foreach (var chapter in ToTheMilk)
        {
            _play.PlayChapter(chapter);
        }

        Assert.True(_play.Holds("Window_Bag/@WM_8CF_Milk"));
        // After the quit, one tap on the cook must bring neither a chat nor a second trade, so the
        // milk stays single.
        _play.Restart().Start().Do("[{ wait: 3 }, { tap: chef }]");

        Assert.True(_play.Holds("Window_Bag/@WM_8CF_Milk"));
        Assert.False(_play.Holds("Window_Bag/@WM_8CF_Milk#2"));
        Assert.False(_play.Holds("Window_Bag/@WM_8CT_Eggbeater"));
        Assert.False(_play.Holds("Window_Chat/advance"));
    }

    [Fact]
    public void TheCookIsBusyUntilTheMakerIsOpenAndAnEggbeaterOfferedEarlyFirstHearsHisRequest()
    {
        _play.PlayChapter("mansion-arrival").PlayChapter("mansion-hall").PlayChapter("mansion-sideboard");
        // The coffee lid has not been played yet, so the talk must leave both of his request lines
        // unsaved.
        _play.Do("[m8-to-kitchen, { if: Window_Chat/advance, do: [talk] }, { tap: chef }, talk]");
        Assert.False(_play.Holds("saved WatchChatS10739"));
        Assert.False(_play.Holds("saved WatchChatS10740"));

        _play.PlayChapter("mansion-coffee-lid");
        // The first tap with the eggbeater plays the request and keeps the item in the bag. The
        // next tap, with no new pick, makes the trade.
        _play.Do("[m8-to-kitchen, { pick: WM_8CT_Eggbeater }, { tap: chef }, talk]");
        Assert.True(_play.Holds("saved WatchChatS10740"));
        Assert.False(_play.Holds("saved WMUse8CTEggbeater"));
        Assert.True(_play.Holds("Window_Bag/@WM_8CT_Eggbeater"));

        _play.Do("[{ tap: chef }, { wait: 1.5 }]");
        Assert.True(_play.Holds("saved WMUse8CTEggbeater"));
        Assert.True(_play.Holds("Window_Bag/@WM_8CF_Milk"));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, 1)]
    public void TheCardRoomsCoffeePlaysThroughQuitsAndRandomTaps(bool restarts, int? monkey)
    {
        // The walk collects its faults in a list, so a failure message names them all at once.
        var faults = _play.WalkChapters(Chapters, options => options with { Restarts = restarts, MonkeySeed = monkey });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
