using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The ancestral hall's clues and their locks stand clear of the bag, and the altar's disks show where they open.</summary>
public sealed class AncestralHallTests : IDisposable
{
    // The hall greets its first visit with a few lines.
    private readonly TestPlay _play = BrackwenPlay.At(MissionName.Mission5).Do("[{ wait: 1 }, { if: Window_Chat, do: [talk] }]");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("left-banners")]
    [InlineData("right-banners")]
    [InlineData("ancestral-case")]
    [InlineData("altar")]
    public void ItCanBeTappedAndLiesClearOfTheBag(string node)
    {
        Assert.True(_play.Holds($"reach {node}"));
        Assert.False(_play.Holds($"{node} over Window_Bag/case"));
    }

    [Fact]
    public void TheAltarOpensItsDisksEachCarryingABeast()
    {
        _play.Do("[{ tap: altar }]");

        Assert.True(_play.Holds("disks"));
        Assert.All(new[] { "bird", "fish", "tortoise", "dragon" }, beast => Assert.True(_play.Holds($"disks/{beast}")));
    }

    [Fact]
    public void TheOpenedBannerCaseSaysWhatItsDiskIsFor()
    {
        _play.Do("[{ tap: ancestral-case }, { tap: tile-0 }, { tap: tile-1, times: 2 }, { tap: tile-2, times: 3 }, { tap: tile-3, times: 2 }, { wait: 1 }]");

        Assert.True(_play.Holds("Window_Chat/=阴阳盘"));
        _play.Do("[talk, back, { tap: ancestral-case }]");
        Assert.True(_play.Holds("saved WatchChat53"));
        Assert.False(_play.Holds("Window_Chat/=阴阳盘"));
    }
}
