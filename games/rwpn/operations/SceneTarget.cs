namespace RWPN;

/// <summary>A tap target that changes the look of its scene.</summary>
public abstract class SceneTarget : Component, IPointerClickHandler
{
    /// <summary>Faded out.</summary>
    public Image[] m_HideImages = [];

    /// <summary>These stop taking taps.</summary>
    public Image[] m_RayCastFalseImages = [];

    /// <summary>Faded in.</summary>
    public Image[] m_ShowImages = [];

    /// <summary>These start taking taps.</summary>
    public Image[] m_RayCastTrueImages = [];

    /// <summary>Switched off.</summary>
    public Image[] m_ActiveFaleImages = [];

    /// <summary>The progress key.</summary>
    public string m_operName = "";

    public abstract void OnPointerClick(PointerEvent pointer);

    protected void ChangeScene()
    {
        m_HideImages.HideImages();
        m_ShowImages.ShowImages();
        m_RayCastTrueImages.TakeTaps(true);
        m_RayCastFalseImages.TakeTaps(false);
        foreach (var image in m_ActiveFaleImages)
        {
            image.Node.SetActive(false);
        }
    }
}
