namespace TS10;

/// <summary>Behind the counter.</summary>
public sealed class Panel10_Counter : PanelBase
{
    /// <summary>What the computer shows.</summary>
    [Required] public Sprite m_ComputerSprite = null!;

    /// <summary>The notice on the wall.</summary>
    [Required] public Sprite m_TipSprite = null!;

    /// <summary>The waste basket's view.</summary>
    [Required] public Template m_MEGarbage = null!;

    /// <summary>The safe's view.</summary>
    [Required] public Template m_MESafeBox = null!;

    public void Btn_OpenComputer() => ShowClue(m_ComputerSprite, "10_1007");

    public void Btn_WallTip() => ShowClue(m_TipSprite, "10_1004");

    public void Btn_OpenGarbage() => OpenView(m_MEGarbage, this);

    public void Btn_OpenSafeBox() => OpenView(m_MESafeBox, this);
}
