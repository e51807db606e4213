namespace GRV;

/// <summary>Mr. Wren's room, the day before his own.</summary>
public sealed class M5Room7 : NormalRoomBase
{
    public override void Open()
    {
        base.Open();
        ShowInterstitialAd(5, 7);
    }
}
