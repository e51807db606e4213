namespace Wendmark;

/// <summary>
/// The sewer's end under the promenade, where the well comes down: what Mira throws lands in its drain, and once she
/// has moved the well's lid its balloon rod hangs down the shaft.
/// </summary>
public sealed class WMSewerEnd : MissionBase
{
    public const string WellLidMoved = "WMFPMoveWellLid";

    [Required] public Image m_balloonRodImage = null!;

    public override void Open()
    {
        base.Open();
        m_balloonRodImage.Node.SetActive(GameDataManager.GetOpreationData(WellLidMoved));
    }
}
