namespace GRV;

/// <summary>The counting room, a day early.</summary>
public sealed class M6Room8 : NormalRoomBase
{
    public override void Open()
    {
        base.Open();
        ShowInterstitialAd(6, 8);
    }
}
