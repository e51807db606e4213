namespace kelvaro;

/// <summary>
/// A string of painted firecrackers on the painted hall's pillar: lit with a burning stick, it bursts, and the couplet
/// painted under it shows.
/// </summary>
public sealed class Pop9_Firecrackers : LockBase
{
    private const int Sparks = 60;

    [Required] public Image m_FirecrackersImage = null!;

    /// <summary>What the blast lays bare; each takes taps once it shows.</summary>
    public Image[] m_PaintParts = [];

    [Required] public ParticleSystem m_Paticle = null!;

    /// <summary>The string as the hall shows it on its pillar, gone once it has burst.</summary>
    public Image? m_RoomFirecrackersImage;

    public Window_Bag m_Bag { get; private set; } = null!;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowBurst();
    }

    public void Btn_Fire()
    {
        if (!m_Bag.IsSelect("M6FireSuriko"))
        {
            Window_Common.GetWindow().ShowFloatingText("2123");
            return;
        }

        m_Bag.UseItem(destroy: true);
        LockOpen();
        SoundManager.Instance.PlayEffect(SoundName.effect_firework);
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_Paticle.Emit(Sparks);
        ShowBurst();
    }

    private void ShowBurst()
    {
        m_FirecrackersImage.InVisiable(RaycastTarget: false);
        m_RoomFirecrackersImage?.InVisiable();
        Array.ForEach(m_PaintParts, part => part.Visiable(RaycastTarget: true));
    }
}
