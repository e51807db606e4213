namespace RWPN;

/// <summary>The queen's chamber.</summary>
public class Mission10 : MissionBase
{
    private const float RaisedY = 180;
    private const float RiseSeconds = 0.5f;

    /// <summary>The nail in the coffin.</summary>
    [Required] public Image m_NailImage = null!;

    /// <summary>The coffin with its lid slid back.</summary>
    [Required] public Image m_CoffinOpenImage = null!;

    /// <summary>The stencil on the wall.</summary>
    [Required] public Image m_PaintMask = null!;

    /// <summary>The door's tap area, which the organ arms.</summary>
    [Required] public Image m_DoorTrigger = null!;

    /// <summary>The door's two wings.</summary>
    [Required] public Node[] m_DoorTrans = [];

    /// <summary>The second wing's lock.</summary>
    [Required] public PopBase m_PopDoorLock = null!;

    /// <summary>What lies beyond.</summary>
    [Required] public PanelBase m_PanelEnd = null!;

    public bool m_OpenDoor { get; set; }

    public override void Open()
    {
        base.Open();
        Say("C1013");
        Interstitial();
    }

    public override void RecordFind(string item, string key)
    {
        Save(key);
        SaveAfter("10001_1", "GetPaint", "GetNail");
    }

    public void RaiseWing(int wing) => m_DoorTrans[wing].TweenAnchoredMoveY(RaisedY, RiseSeconds);

    public void Btn_OpenDoor()
    {
        if (m_OpenDoor)
        {
            m_PanelEnd.Open();
        }
        else
        {
            m_PopDoorLock.Open();
        }
    }
}
