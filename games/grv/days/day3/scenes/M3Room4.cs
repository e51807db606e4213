/*
 * Asks for the room's own advert on every Open, and for the once-only one as well when Get火钳 is
 * done.
 */
namespace GRV;

/// <summary>Farrow's den.</summary>
public sealed class M3Room4 : NormalRoomBase
{
    public override void Open()
    {
        base.Open();
        ShowInterstitialAd(3, 4);
        if (IsDo("Get火钳"))
        {
            ShowInterstitialAd();
        }
    }

    /// <summary>The day's second advert, shown once.</summary>
    public void ShowInterstitialAd() => Interstitials.ShowOnce("GetPokerShowInterstitialAd", "Day3GetPoker");
}
