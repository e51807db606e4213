/*
 * Starts games under a given system language and reads the answer through
 * PlatformServices.Current.GameLanguage, the callback that the box asks. The first test covers the
 * games one by one, the second a start that is cancelled while another game is in front.
 */
using V_SDK;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>What the box shows over a game asks the game which language it speaks.</summary>
public sealed class GameLanguageTests
{
    [Theory]
    [InlineData("grv", SystemLanguage.Japanese, SystemLanguage.Japanese)]
    [InlineData("carrowick", SystemLanguage.Russian, SystemLanguage.Russian)]
    [InlineData("tossim", SystemLanguage.English, SystemLanguage.English)]
    [InlineData("rwpn", SystemLanguage.Japanese, null)]
    [InlineData("sildrun", SystemLanguage.German, SystemLanguage.German)]
    [InlineData("wendmark", SystemLanguage.Japanese, SystemLanguage.Japanese)]
    [InlineData("wendmark", SystemLanguage.German, SystemLanguage.English)]
    [InlineData("kelvaro", SystemLanguage.German, SystemLanguage.German)]
    public void ARunningGameTellsTheBoxItsLanguage(string game, SystemLanguage system, SystemLanguage? spoken)
    {
        using var play = new TestPlay(game, options => options with { Language = system });
        play.Follow(Walkthrough.Of(game)).Start();
        // Null passes both when no callback is set and when the callback itself answers null.
        // Wendmark shows a fallback: under German it answers English.
        Assert.Equal(spoken, PlatformServices.Current.GameLanguage?.Invoke());
    }

    [Fact]
    public void AStartThatIsRefusedLeavesTheBoxAskingTheGameInFront()
    {
        using var play = new TestPlay("grv", options => options with { Language = SystemLanguage.Japanese });
        // On carrier data the start stops at Window_DownTip, which gives the script something to
        // cancel.
        PlatformServices.Current.Reachability = () => NetworkReachability.CarrierData;
        play.Do("[{ open-game: TS_Game }, { wait: Window_DownTip }, { tap: Window_DownTip/cancel }]");
        Assert.Equal(SystemLanguage.Japanese, PlatformServices.Current.GameLanguage?.Invoke());
    }
}
