namespace GRV;

/// <summary>Dr. Brandt's workshop, a day early.</summary>
public sealed class M3Room5 : NormalRoomBase
{
    public override void Open()
    {
        base.Open();
        ShowInterstitialAd(3, 5);
    }
}
