namespace kelvaro;

/// <summary>
/// One of the six stone lamps of the painted yard, close up, with the wall behind. Lit in the right order with a burning
/// stick, the six push a brick out of the wall; a lamp out of order puts them all out.
/// </summary>
public sealed class Pop7_Lamps : LockBase
{
    private const float FadeSeconds = 1;
    private const int SolvedStep = 28;
    private const string LooseBrick = "2094";
    private const string SwordOnBrick = "2409";

    [Required] public Image m_BrickDownImage = null!, m_BrickUpImage = null!;

    /// <summary>The lamp of the close-up, its flame and the flame's glow.</summary>
    [Required] public Image m_FireTrigger = null!, m_FireImage = null!, m_FireLightImage = null!;

    [Required] public Mission7 m_Mission = null!;

    public string m_Key = "234510";

    public bool[] m_FireOn { get; private set; } = [];

    public string m_MyKey { get; private set; } = "";

    public int m_LampIndex { get; private set; }

    private Image[] SceneFlames => m_Mission.m_FireImages;

    public override void Init(params string[] parameters)
    {
        m_FireOn = new bool[SceneFlames.Length];
        base.Init(parameters);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_BrickDownImage.InVisiable(RaycastTarget: false);
        m_BrickUpImage.Visiable(RaycastTarget: true);
        Array.Fill(m_FireOn, true);
        Array.ForEach(SceneFlames, flame => flame.Visiable(RaycastTarget: false));
    }

    /// <summary>Opens the close-up on one lamp.</summary>
    public void Btn_Open(int lamp)
    {
        Btn_Open();
        m_LampIndex = lamp;
        var lit = m_FireOn[lamp];
        m_FireTrigger.RaycastTarget = !lit;
        if (lit)
        {
            m_FireImage.Visiable();
            m_FireLightImage.Visiable();
        }
        else
        {
            m_FireImage.InVisiable();
            m_FireLightImage.InVisiable();
        }
    }

    /// <summary>The loose brick: the paper sword only bends on it; the lamps push it out.</summary>
    public void Btn_Brick()
    {
        Window_Common.GetWindow().ShowFloatingText(Window_Bag.GetWindow().IsSelect("M7Sword") ? SwordOnBrick : LooseBrick);
    }

    public void Btn_LightFire()
    {
        if (!Window_Bag.GetWindow().IsSelect("M6FireSuriko"))
        {
            Window_Common.GetWindow().ShowFloatingText("2016");
            return;
        }

        m_MyKey += m_LampIndex;
        SoundManager.Instance.PlayEffect(SoundName.effect_fire);
        SceneFlames[m_LampIndex].Show();
        m_FireLightImage.Show();
        m_FireTrigger.RaycastTarget = false;
        var flame = m_FireImage.Show();
        m_FireOn[m_LampIndex] = true;
        if (m_MyKey == m_Key)
        {
            LockOpen();
        }
        else if (!m_Key.StartsWith(m_MyKey, StringComparison.Ordinal))
        {
            m_MyKey = "";
            flame.OnComplete(PutOut);
        }
    }

    public override void LockOpen()
    {
        base.LockOpen();
        SoundManager.Instance.PlayEffect(SoundName.effect_millyan);
        m_BrickDownImage.Hide(RaycastTarget: false);
        m_BrickUpImage.Show(RaycastTarget: true);
        Window_Bag.GetWindow().DeleteItem("M6FireSuriko");
        GameDataManager.Instance.StepNow = SolvedStep;
    }

    /// <summary>A lamp out of order: every lamp goes out, and the order starts again.</summary>
    private void PutOut()
    {
        m_FireLightImage.Hide();
        m_FireImage.Hide();
        m_FireTrigger.RaycastTarget = true;
        Array.Fill(m_FireOn, false);
        Array.ForEach(SceneFlames, flame => flame.Hide());
    }
}
