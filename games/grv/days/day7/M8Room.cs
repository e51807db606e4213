namespace GRV;

/// <summary>Octavius's room on day 7.</summary>
public sealed class M8Room : NormalRoomBase
{
    /// <summary>Saved once he has both arms and his blood.</summary>
    public const string MendedKey = "HandBloodPutOK";

    public override void Open()
    {
        base.Open();
        if (IsDo(MendedKey))
        {
            ShowInterstitialAd();
        }
    }

    public void ShowInterstitialAd() => Interstitials.ShowOnce("HandBloodPutOKAndShowAd", "HandBloodPutShowAd");
}
