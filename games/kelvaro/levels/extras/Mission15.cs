namespace kelvaro;

/// <summary>The extra block board: the white fox slides out at the notch, and the board stands still once it has.</summary>
public sealed class Mission15 : ExtraMission, IHeroBoardOwner
{
    /// <summary>Every tap and drag of the scene, the pieces among them.</summary>
    public Image[] m_Triggers = [];

    [Required] public HeroChessExtra m_WarlordHero = null!;

    /// <summary>Lights once the fox is out.</summary>
    [Required] public Image m_EscapedImage = null!;

    public HeroBoard Board { get; } = new();

    public bool[,] m_Checkerboard => Board.Cells;

    public override void Init(MissionName name)
    {
        base.Init(name);
        foreach (var trigger in m_Triggers)
        {
            trigger.Node.GetComponent<HeroChess>()?.RecordStart();
        }
    }

    public void ChargeWarlordEscape()
    {
        if ((m_WarlordHero.m_NowPosX, m_WarlordHero.m_NowPosY) != HeroBoard.Exit)
        {
            return;
        }

        Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = false);
        m_EscapedImage.Show();
        SoundManager.Instance.PlayEffect(SoundName.effect_opendoor);
    }
}
