namespace Wendmark;

/// <summary>
/// The microwave in the kitchen's dark corner: its buttons cannot be told apart until the candle burns on the shelf, and
/// it thaws the fish only with its door shut.
/// </summary>
public sealed class WMP8MicrowaveOven : BagPopBase
{
    private const string Thawed = "WMP8KThawAnim";
    private const string Candle = "WMUse8CFCandle";
    private const string DoorShut = "WMP8CloseMicrowaveDoor";
    private const string TooDark = "978";
    private const string DoorOpen = "979";

    /// <summary>The open door, shown while the door is open.</summary>
    [Required] public Image m_microwaveDoor = null!;

    /// <summary>The key of opening the door.</summary>
    public string m_TouchDoor = "WMP8OpenMicrowaveDoor";

    /// <summary>The thawing.</summary>
    [Required] public OperationAnimaion m_thawAnim = null!;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        if (!GameDataManager.GetOpreationData(Thawed))
        {
            m_microwaveDoor.Node.SetActive(GameDataManager.GetOpreationData(m_TouchDoor));
        }
    }

    public void OnClickSwitch()
    {
        SoundManager.Instance.PlayEffect(SoundName.light_up);
        if (!GameDataManager.GetOpreationData(Candle))
        {
            ShowTop(TooDark);
        }
        else if (GameDataManager.GetOpreationData(DoorShut))
        {
            m_thawAnim.OnPointerClick();
        }
        else
        {
            ShowTop(DoorOpen);
        }
    }
}
