namespace Wendmark;

/// <summary>
/// The hostess's dressing room, dark: the wall switch only blows the fuses, so Mira searches by torchlight. The door on
/// to the bedroom opens from Oren's side, by the cellar button.
/// </summary>
public sealed class WMPHostessRoom2 : MissionBase
{
    private const string Switched = "WMP10HR2TouchSwitch";
    private const string DoorOpen = "WMPHR2OpenDoor";
    private const string FusesGone = "S10802";
    private const string DoorLine = "S10810";
    private const string NotLit = "1174";
    private const float DoorSeconds = 1;

    [Required] public Image m_sparkImage = null!;

    [Required] public WMPHR2Flashlight m_light = null!;

    /// <summary>The distribution box, close: the light gate.</summary>
    [Required] public PopFrame m_flashlightPop = null!;

    [Required] public Image m_doorImage = null!;

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOpreationData(DoorOpen))
        {
            return;
        }

        if (GameDataManager.GetWatchChat(DoorLine))
        {
            m_doorImage.Visiable();
            m_doorImage.RaycastTarget = true;
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.iron_gate_move);
        m_doorImage.Show(DoorSeconds)?.OnComplete(() =>
        {
            Running.StartChat(DoorLine, save: true);
            m_doorImage.RaycastTarget = true;
        });
    }

    public void OnClickSwitch()
    {
        if (GameDataManager.GetOpreationData(Switched))
        {
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.electric_brake);
        m_sparkImage.Node.SetActive(true);
    }

    /// <summary>The flash has died.</summary>
    public void SparkOver()
    {
        m_sparkImage.Node.SetActive(false);
        Running.StartChat(FusesGone, save: true);
    }

    public void OnClickDistributionBox()
    {
        if (m_light.m_isEnter)
        {
            m_flashlightPop.Btn_Open();
        }
        else
        {
            ShowTip(NotLit);
        }
    }
}
