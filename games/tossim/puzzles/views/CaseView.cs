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

    protected abstract Image Contents { get; }

    public void Unlock()
    {
        m_CloseImage.HideImage(false);
        m_OpenImage.ShowImage();
        Contents.ShowImage(true);
    }
}
