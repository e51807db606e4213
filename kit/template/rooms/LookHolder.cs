namespace Velmora.Kit;

/// <summary>A part of a scene that can be solved, with the image lists that describe it afterwards.</summary>
public abstract class LookHolder : Component
{
    /// <summary>Faded out when solved.</summary>
    public Image[] m_HideImages = [];

    /// <summary>Faded in when solved.</summary>
    public Image[] m_ShowImages = [];

    /// <summary>Gone at once when solved.</summary>
    public Image[] m_InVisiableImages = [];

    /// <summary>There at once when solved.</summary>
    public Image[] m_VisiableImages = [];

    /// <summary>Take taps when solved.</summary>
    public Image[] m_RayCastTrueImages = [];

    /// <summary>Take no more taps when solved.</summary>
    public Image[] m_RayCastFalseImages = [];

    protected SolvedLook LookWith(Node[] switchOn, Node[] switchOff, Text[] textsIn, Text[] textsOut) => new()
    {
        FadeIn = m_ShowImages,
        FadeOut = m_HideImages,
        Appear = m_VisiableImages,
        Vanish = m_InVisiableImages,
        Arm = m_RayCastTrueImages,
        Disarm = m_RayCastFalseImages,
        TextsIn = textsIn,
        TextsOut = textsOut,
        SwitchOn = switchOn,
        SwitchOff = switchOff,
    };
}
