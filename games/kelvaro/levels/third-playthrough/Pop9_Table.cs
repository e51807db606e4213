namespace kelvaro;

/// <summary>
/// The puppet stage on the painted hall's left altar. Its screen paints three ink ridges, the paths of the shadow stage's
/// figures, and a tap lifts it or lets it down. Once the title's second tour has been seen, the three leather puppets from
/// the drawers play on it, each its own little walk.
/// </summary>
public sealed class Pop9_Table : PopBase
{
    private const string TourFlag = "GuideEnd2";
    private const string PuppetPrefix = "M9Shadow";
    private const string SetPrefix = "SetM9Shadow";
    private const float LiftY = 325;
    private const float LiftSeconds = 0.5f;
    private const float FadeSeconds = 1;

    /// <summary>The three puppets on the stage, puppet 1 first.</summary>
    public Image[] m_ShadowImages = [];

    /// <summary>The stage's painted screen.</summary>
    [Required] public Node m_PaintTrans = null!;

    public Node[] m_ShadowTrans { get; private set; } = [];

    /// <summary>Each puppet's performance, kept and paused until played.</summary>
    public Sequence[] m_ShadowMove { get; private set; } = [];

    public Tween m_PaintTweener { get; private set; } = null!;

    /// <summary>Whether the screen is lifted.</summary>
    public bool m_UpPaint { get; private set; }

    public Window_Bag m_Bag { get; private set; } = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_PaintTweener = m_PaintTrans.TweenAnchoredMoveY(LiftY, LiftSeconds).SetAutoKill(false).Paused();
        m_Bag = Window_Bag.GetWindow();
        m_ShadowTrans = [.. m_ShadowImages.Select(image => image.Node)];
        m_ShadowMove = [.. m_ShadowTrans.Zip(PuppetShow.All, PuppetShow.Build)];
        foreach (var (index, puppet) in m_ShadowImages.Index())
        {
            if (Data.GetOpreationData($"{SetPrefix}{index + 1}"))
            {
                puppet.Visiable(RaycastTarget: true);
            }
        }
    }

    public override void Close()
    {
        base.Close();
        Array.ForEach(m_ShadowMove, show => show.Pause());
    }

    public void Btn_MovePaint()
    {
        if (!Data.GetPurchaseInfo(TourFlag))
        {
            return;
        }

        var puppet = Enumerable.Range(0, m_ShadowImages.Length).FirstOrDefault(index => m_Bag.IsSelect($"{PuppetPrefix}{index + 1}"), -1);
        if (puppet >= 0)
        {
            SetPuppet(puppet);
            return;
        }

        if (m_UpPaint)
        {
            m_PaintTweener.PlayBackwards();
        }
        else
        {
            m_PaintTweener.PlayForward();
        }

        m_UpPaint = !m_UpPaint;
    }

    /// <summary>Plays a puppet's walk again from its beginning.</summary>
    public void Btn_Play(int puppet)
    {
        m_ShadowMove[puppet].Restart();
        SoundManager.Instance.PlayEffect(SoundName.effect_playshadow);
    }

    private void SetPuppet(int puppet)
    {
        Data.SaveOperationData($"{SetPrefix}{puppet + 1}");
        m_Bag.UseItem(destroy: true);
        var image = m_ShadowImages[puppet];
        image.RaycastTarget = true;
        image.TweenAlpha(1, FadeSeconds).OnComplete(() => m_ShadowMove[puppet].Play());
        SoundManager.Instance.PlayEffect(SoundName.effect_playshadow);
    }
}
