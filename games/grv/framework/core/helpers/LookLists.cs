namespace GRV;

/// <summary>The base of the template records that change a scene's look.</summary>
public abstract class LookLists
{
    /// <summary>Fade out.</summary>
    public Image[] m_HideImages = [];

    /// <summary>Fade in.</summary>
    public Image[] m_ShowImages = [];

    /// <summary>Start and stop taking taps.</summary>
    public Image[] m_RayCastTrueImages = [], m_RayCastFalseImages = [];

    /// <summary>Appear and vanish at once.</summary>
    public Image[] m_VisiableImages = [], m_InVisiableImages = [];

    /// <summary>Are switched on and off.</summary>
    public Node[] m_ObjActiveTrue = [], m_ObjActiveFalse = [];

    public Look Look => new(
        m_HideImages, m_ShowImages, m_RayCastTrueImages, m_RayCastFalseImages,
        m_ObjActiveTrue, m_ObjActiveFalse, m_VisiableImages, m_InVisiableImages);
}
