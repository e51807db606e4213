/*
 * Plays the burning corridor from the chapter-7 preset through scripted pointer steps, then reads
 * the outcome from the saved game data and from what the screen holds. Each test starts with
 * Arrive, which downloads the pack only if the download control is reachable, waits for the
 * opening to be saved as over and talks through the chat that follows. The checks depend on that
 * arrival, because the exits and the fire door are tapped in the corridor it leads to.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The first-floor corridor once chapter 6 is over, begun from the developer window's chapter-7 preset by pointer.</summary>
public sealed class FirstFloorCorridorTests : IDisposable
{
    // The chapter's pictures come in the pack, which the title fetches from the stand-in on the way in.
    internal const string Arrive =
        "[{ wait: 2 }, { if: reach Window_Down/download, do: [{ tap: Window_Down/download }, { wait: reach Window_Down/go, limit: 60 }, " +
        "{ tap: Window_Down/go }] }, { wait: saved WMVornStart7Over, limit: 15 }, { wait: 2 }, talk]";

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-7");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheFireOpeningPlaysOnceAndThenTheCorridorBurnsWithMiraInIt()
    {
        _play.Do(Arrive);

        Assert.IsType<WM7Apartment2Corridor>(MissionManager.Instance.m_MissionNow);
        Assert.True(GameDataManager.GetWatchChat("S10700"));
        Assert.True(_play.Holds("MainPanel/fire-0"));
        Assert.True(_play.Holds("knife-switch"));
        Assert.False(_play.Holds("MainPanel/cart"));
        Assert.Equal(1, GameDataManager.RoleSwitching);

        // The restart keeps the saved progress, so three seconds later neither the opening's black
        // picture nor a chat to advance may be there.
        _play.Restart().Do("[{ wait: 3 }]");
        Assert.False(_play.Holds("chapter-7-opening/opening-black"));
        Assert.False(_play.Holds("Window_Chat/advance"));
    }

    [Theory]
    [InlineData("cleaners-door", "954")]
    [InlineData("lab-door-open", "954")]
    [InlineData("stairs-down", "621")]
    public void InTheFireEveryWayButTheUpperFlatsIsRefused(string exit, string told)
    {
        _play.Do(Arrive);

        _play.Do($"[{{ tap: {exit} }}, {{ wait: 0.5 }}]");

        Assert.Equal((int)MissionName.WMApartment2Corridor, GameDataManager.LastHQYMission);
        Assert.True(_play.Holds($"={Texts.Of(told)}"));
    }

    [Fact]
    public void TheStoneDoorSpeaksOnceAndAfterThatOnlyShowsALine()
    {
        _play.Do(Arrive).Do("[{ tap: fire-door }, talk]");
        Assert.True(GameDataManager.GetWatchChat("S10622"));

        _play.Do("[{ wait: 4 }, { tap: fire-door }, { wait: 0.5 }]");

        Assert.False(_play.Holds("Window_Chat/advance"));
        Assert.True(_play.Holds($"={Texts.Of("581")}"));
    }

    private static class Texts
    {
        /// <summary>
        /// Looks the line up by its id, so the checks compare with the wording of the current
        /// language and survive a rewrite of the text.
        /// </summary>
        public static string Of(string id) => LanguageManager.Instance.GetText(id);
    }
}
