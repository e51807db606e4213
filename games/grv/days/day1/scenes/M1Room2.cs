/*
 * Requests an interstitial ad after the base opening, and ends the drunk camera effect four
 * seconds after On_Drunk starts it.
 */
namespace GRV;

/// <summary>Mr. Toadflax's kitchen.</summary>
public sealed class M1Room2 : NormalRoomBase
{
    public override void Open()
    {
        base.Open();
        ShowInterstitialAd(1, 2);
    }

    public void On_Drunk()
    {
        CameraFx.Instance.ShowDrunk();
        DelayStart(4, CameraFx.Instance.HideDrunk);
    }
}
