namespace TS10;

/// <summary>A case from the bag, which code wheels open, with one thing in it.</summary>
public abstract class CaseView : MissionExtendsBase
{
    /// <summary>The shut case.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>The open case, drawn over the digits.</summary>
    [Required] public Image m_OpenImage = null!;

    /// <summary>What each wheel shows.</summary>
    [Required] public Text[] m_Texts = null!;

    private bool _unlocked;

    protected abstract Image Contents { get; }

    /// <summary>The wheels' view.</summary>
    protected abstract Template LockView { get; }

    /// <summary>
    /// A shut case opens on its wheels at the size they work at: its own small digits only show where the wheels stand, and
    /// taps aimed at them would land on other wheels once the lock was drawn over them.
    /// </summary>
    public override void Open()
    {
        base.Open();
        if (!_unlocked)
        {
            Btn_OpenLock();
        }
    }

    public void Btn_OpenLock() => OpenView(LockView, this);

    public void Unlock()
    {
        _unlocked = true;
        m_CloseImage.HideImage(false);
        m_OpenImage.ShowImage();
        Contents.ShowImage(true);
    }
}
