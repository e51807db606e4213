namespace TS10;

/// <summary>The cabinet, with a colour lock outside and a piggy bank inside.</summary>
public sealed class ME2Wardrobe : MissionExtendsBase
{
    private const float OpenX = -160;
    private const float SlideSeconds = 0.5f;

    /// <summary>The lock.</summary>
    [Required] public Image m_LockImage = null!;

    /// <summary>The pig.</summary>
    [Required] public Image m_PigImage = null!;

    /// <summary>The sliding door.</summary>
    [Required] public Image m_WardrobeImage = null!;

    /// <summary>The lock's view.</summary>
    [Required] public Template m_MEWardrobeLockGo = null!;

    /// <summary>The pig's view.</summary>
    [Required] public Template m_MEPigGo = null!;

    private Mission2 m_mission => Owner<Mission2>();

    public void Btn_OpenWardrobe() => OpenView(m_MEWardrobeLockGo, this);

    public void Btn_GetPig() => OpenView(m_MEPigGo, this);

    public void Unlock()
    {
        m_WardrobeImage.RaycastTarget = false;
        m_WardrobeImage.Node.TweenAnchoredMoveX(OpenX, SlideSeconds);
        m_LockImage.HideImage(false);
        m_mission.m_WardrobeImage.Visiable();
        m_mission.m_PigImage.Visiable();
        m_mission.m_WardrobeLockImage.InVisiable();
    }

    public void RemovePig()
    {
        m_PigImage.HideImage();
        m_mission.m_PigImage.HideImage();
    }
}
