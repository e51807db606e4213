namespace GRV;

/// <summary>A close-up that takes the whole screen.</summary>
public class PanelBase : GameBase
{
    /// <summary>Whether it opens, and whether it closes, through a fade to black.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    /// <summary>Whether it is lifted out of its scene when it opens.</summary>
    public bool m_IsOpenInCanvs;

    public bool IsOpen { get; private set; }

    public bool OpensThroughBlack => m_IsDrakOpenClose is [true, ..];

    public bool ClosesThroughBlack => m_IsDrakOpenClose is [_, true];

    public virtual void Btn_OpenNoAnim(Action? action) => MissionManager.Instance.OpenPanelNoAnim(this, action);

    public virtual void Btn_Open(Action? action) => MissionManager.Instance.OpenPanel(this, action);

    public virtual void Btn_Close(Action? action) => MissionManager.Instance.ClosePanel(this, action);

    public virtual void Btn_Open() => Btn_Open(null);

    public virtual void Btn_Close() => Btn_Close(null);

    public virtual void SetActiveTrue() => Node.SetActive(true);

    public virtual void Open()
    {
        IsOpen = true;
        Node.SetActive(true);
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.SetActive(false);
    }
}
