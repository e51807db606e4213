namespace GRV;

/// <summary>The advert that follows the strongbox.</summary>
public sealed class M4ShowAd : GameBase
{
    public void ShowOpenBoxAd() => ShowInterstitialAd(missionID: 4, roomID: 51);
}
