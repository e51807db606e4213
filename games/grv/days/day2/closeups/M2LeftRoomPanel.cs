namespace GRV;

/// <summary>The stage farmyard behind Mrs. Marsh's side door.</summary>
public sealed class M2LeftRoomPanel : MPanelBase
{
    public override void Open()
    {
        base.Open();
        ShowInterstitialAd(2, 31);
    }
}
