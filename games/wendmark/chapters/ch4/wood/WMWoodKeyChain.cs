namespace Wendmark;

/// <summary>
/// The key chain, dragged onto the rifle's stock: its graphite fob dusts the stock, and a fingerprint shows. Once that
/// is done the chain rests where it fell and no longer moves.
/// </summary>
public sealed class WMWoodKeyChain : DragBase, IContactEnter
{
    private const float DropSeconds = 0.2f;
    private const string Found = "S10345";

    public Image? m_Trigger { get; private set; }

    [Required] public Image m_fingerprintImage = null!;

    /// <summary>Where the chain rests after the drop.</summary>
    public Vector2 m_endPos;

    public string m_KeyName = "";

    public bool m_Complete { get; private set; }

    public override void Init()
    {
        base.Init();
        m_Trigger = GetComponent<Image>();
        if (!GameDataManager.GetOpreationData(m_KeyName))
        {
            return;
        }

        m_Complete = true;
        Tweens.Kill(m_fingerprintImage);
        m_fingerprintImage.Alpha = 1;
        Tweens.Kill(Node);
        Node.AnchoredPosition = m_endPos;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!m_Complete)
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
    }

    /// <summary>The drop spot on the stock.</summary>
    public void OnContactEnter(Collider other)
    {
        if (m_Complete)
        {
            return;
        }

        m_Complete = true;
        GameDataManager.SaveOperationData(m_KeyName);
        Node.TweenAnchoredMove(m_endPos, DropSeconds);
        m_fingerprintImage.TweenAlpha(1, DropSeconds);
        TemplateGame.Current.StartChat(Found, save: true);
    }
}
