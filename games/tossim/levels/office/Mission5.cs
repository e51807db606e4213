namespace TS10;

/// <summary>The office. Its things are taken in the desks' panel.</summary>
public sealed class Mission5 : MissionBase
{
    /// <summary>The computer's screen, unlocked.</summary>
    [Required] public Image m_ScreenImage = null!;

    /// <summary>The calendar.</summary>
    [Required] public Image m_CalenderImage = null!;

    /// <summary>The stencil.</summary>
    [Required] public Image m_BookMaskImage = null!;

    /// <summary>The briefcase.</summary>
    [Required] public Image m_SuitCaseImage = null!;

    /// <summary>The door, open.</summary>
    [Required] public Image m_DoorOpenImage = null!;

    /// <summary>The door's keypad.</summary>
    [Required] public Template m_MEDoorGo = null!;

    protected override Image Exit => m_DoorOpenImage;

    public void Btn_DoorClick() => UseDoor(m_MEDoorGo, "5_1008");
}
