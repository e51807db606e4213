using V_SDK;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Where the credits' more-games button leads on each store channel.</summary>
public sealed class CreditsLinkTests : IDisposable
{
    private readonly List<string> _opened = [];
    private readonly TestPlay _play;

    public CreditsLinkTests()
    {
        _play = new TestPlay("wendmark", options => options with { Boot = host => options.Boot(host with { OpenUrl = _opened.Add }) });
        _play.Start().Play("arrival");
        PlatformServices.Current.Settings = ServiceSettings.Current with { MoreGamesUrl = "games", DeveloperPageUrl = "maker" };
    }

    public void Dispose() => _play.Dispose();

    // The button shows on the three stores that list the maker's games, and leads to the page of the store it came from.
    [Theory]
    [InlineData(ChannelID.C_IOS, "games")]
    [InlineData(ChannelID.C_GooglePlay, "games")]
    [InlineData(ChannelID.C_TapTap, "maker")]
    [InlineData(ChannelID.C_HuaWei, null)]
    public void TheMoreGamesButtonOpensTheChannelsPage(ChannelID channel, string? page)
    {
        V_SDK.Tools.SetChannelID(channel);
        Window_End.OpenWindow().OpenTyep(2);
        _play.Do("[{ wait: 0.2 }]");

        Assert.Equal(page != null, _play.Holds("Window_End/more-games"));
        if (page != null)
        {
            _play.Do("[{ tap: Window_End/more-games }]");
            Assert.Equal([page], _opened);
        }
    }
}
