namespace TS10;

/// <summary>The bank hall, and the last door.</summary>
public sealed class Mission10 : MissionBase
{
    private const float PassableAlpha = 0.1f;

    /// <summary>The way out, over the door's lock.</summary>
    [Required] public Image m_DoorOpenTrigger = null!;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>Lights that blink.</summary>
    [Required] public Image[] m_LightImages = null!;

    /// <summary>The notice on the wall.</summary>
    [Required] public Sprite m_TipSprite = null!;

    /// <summary>The door's view.</summary>
    [Required] public Template m_MeDoorLock = null!;

    /// <summary>The ending.</summary>
    [Required] public Template m_MeEnd = null!;

    protected override Image Exit => m_DoorOpenImage;

    public void Btn_OpenTip() => ShowClue(m_TipSprite, "10_1004");

    public void Btn_OpenDoorLock() => OpenView(m_MeDoorLock, this);

    /// <summary>The ending is not one of the views that the close button knows.</summary>
    public void Btn_GoNexe()
    {
        if (m_DoorOpenImage.Alpha < PassableAlpha)
        {
            ShowTop("T1015");
            return;
        }

        Done("10_1009");
        ShowEnding();
    }

    public void ShowEnding() =>
        m_MeEnd.Instantiate<ME10_End>(UIRoot.Instance.m_MissionExtendsPanel).Init(this, m_MeEnd.Name, isBagItem: false, "");

    protected override void OnStart() => Array.ForEach(m_LightImages, light => light.Pulse(alpha: 0, seconds: 1));
}
