namespace GRV;

/// <summary>Advert breaks that the templates of days 5 and 6 bind to their events.</summary>
public sealed class MShowAd : GameBase
{
    public void ShowOpenSafeBoxAd() => ShowInterstitialAd(5, 0);

    public void ShowOpenOtherAd(Node group)
    {
        if (group.Require<OperationGroup>().m_OperationBase.Count(member => member.m_Value > 0) > 1)
        {
            ShowInterstitialAd(5, 61);
        }
    }

    public void ShowM6RoomDoor() => ShowInterstitialAd(6, 0);

    public void ShowGetTelescope() => ShowInterstitialAd(6, 71);
}
