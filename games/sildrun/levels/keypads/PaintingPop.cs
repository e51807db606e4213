namespace Game02;

/// <summary>
/// Level 12's painting: its six lights switched on from the smallest star to the largest slide it aside. Any other order
/// runs until all six are lit, and then they all go out.
/// </summary>
public sealed class PaintingPop : LockClickBase
{
    private const string Solved = "M12PaintingPop";
    private const string OnOpening = "21203";
    private const string WrongOrder = "21213";
    private const float AsideX = 182.3f;
    private const float SlideSeconds = 0.8f;

    [Required] public Image m_MyPainting = null!;

    /// <summary>The painting's background, gone once it has slid aside.</summary>
    [Required] public Image m_PaintingBg = null!;

    /// <summary>The six lights, from the smallest star to the largest.</summary>
    public Image[] m_Lighting = [];

    private bool[] m_LightOpen = new bool[6];
    private int IClickRightBut;

    /// <summary>How many lights are on.</summary>
    private int NumberOfLight;

    public override void Init(params string[] parameters)
    {
        if (Locks.GetOpreationData(Solved))
        {
            m_MyPainting.Node.AnchoredPosition = new Vector2(AsideX, 0);
            m_PaintingBg.Node.SetActive(false);
        }

        base.Init(parameters);
    }

    public override void Btn_Open()
    {
        ShowTop(OnOpening);
        base.Btn_Open();
    }

    public override void LockOpenInit()
    {
        Array.ForEach(m_Lighting, light => light.Node.SetActive(false));
        base.LockOpenInit();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_PaintingBg.Node.SetActive(false);
        m_MyPainting.Node.TweenAnchoredMoveX(AsideX, SlideSeconds);
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (index >= m_LightOpen.Length || m_LightOpen[index])
        {
            return;
        }

        m_LightOpen[index] = true;
        NumberOfLight++;
        m_Lighting.ElementAtOrDefault(index)?.Show();
        if (index == IClickRightBut)
        {
            IClickRightBut = index + 1;
        }

        if (NumberOfLight < m_LightOpen.Length)
        {
            return;
        }

        if (IClickRightBut == m_LightOpen.Length)
        {
            LockOpen();
            return;
        }

        Array.ForEach(m_Lighting, light => light.Hide());
        m_LightOpen = new bool[m_LightOpen.Length];
        NumberOfLight = 0;
        IClickRightBut = 0;

        // The lights going out alone could pass for a fault of the wiring: the painting rattles and Leo says so.
        ShowTop(WrongOrder);
        Tweens.Complete(m_MyPainting.Node);
        Refuse(m_MyPainting.Node);
    }
}
