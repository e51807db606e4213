namespace GRV;

/// <summary>Shows a new badge and, at a tap, stamps it into its place among the seven.</summary>
public sealed class Window_GetBadge : WindowBase<Window_GetBadge>
{
    private const float StripShownX = -519;
    private static readonly Vector2 FlyingSize = new(159, 178);
    private static readonly Vector2 StampedSize = new(118.63f, 132.51f);

    /// <summary>The clip that presents the badge, and the one played at the tap.</summary>
    [Required] public AnimBase m_anim = null!, m_anim2 = null!;

    /// <summary>The new badge.</summary>
    [Required] public Image m_BadgeImg = null!;

    /// <summary>The prompt to tap.</summary>
    [Required] public CanvasGroup m_CGroup = null!;

    /// <summary>The strip of places, and the halo behind the new badge.</summary>
    [Required] public Node m_Badges = null!, m_Halo = null!;

    /// <summary>The badges in their places, from room 2's.</summary>
    [Required] public Node[] m_BadgeGos = [];

    /// <summary>The burst of the stamp.</summary>
    [Required] public ParticleSystem m_Particle = null!;

    private Node _place = null!;
    private Action? OnCloseCall;
    private bool canGet;

    public override void Open()
    {
        base.Open();
        GuestRooms.ShowWonBadges(m_BadgeGos);
    }

    public void ShowBadge(int room, Action? onClose)
    {
        if (AssetBundleManager.Sprite("Badge" + room) is not { } sprite)
        {
            Log.i("Asset spr is NULL");
            Close();
            return;
        }

        OnCloseCall = onClose;
        _place = m_BadgeGos[GuestRooms.PlaceOf(room)];
        _place.SetActive(false);
        canGet = false;
        m_CGroup.Alpha = 0;
        m_Halo.SetActive(true);
        m_BadgeImg.Sprite = sprite;
        m_BadgeImg.SetNativeSize();
        m_BadgeImg.Node.AnchoredPosition = Vector2.Zero;
        m_BadgeImg.Node.SetActive(true);
        SoundManager.Instance.PlayEffect(SoundName.GetBadge);
        m_anim.Node.LocalScale = Vector2.Zero;
        m_anim.PlayAnim(() =>
        {
            canGet = true;
            m_CGroup.TweenAlpha(1, 0.5f);
        });
    }

    public void getBadge()
    {
        if (canGet)
        {
            canGet = false;
            StartRoutine(Collect());
        }
    }

    protected override void OnStart() => m_Halo.Spin(360, 6);

    private IEnumerator Collect()
    {
        var badge = m_BadgeImg.Node;
        m_CGroup.TweenAlpha(0, 0);
        m_Badges.TweenAnchoredMoveX(StripShownX, 0.3f);
        m_anim2.PlayAnim();
        yield return Wait.Seconds(0.8f);

        m_Halo.SetActive(false);
        badge.TweenSize(FlyingSize, 0.8f);
        yield return badge.TweenAnchoredMove(UIPointConvert(_place), 0.8f);

        SoundManager.Instance.PlayEffect(SoundName.stamp);
        m_Particle.Node.WorldPosition = badge.WorldPosition;
        yield return badge.TweenSize(StampedSize, 0.1f).SetDelay(0.2f);

        m_Particle.Node.SetActive(true);
        yield return Wait.Seconds(0.5f);
        m_Particle.Node.SetActive(false);
        yield return Wait.Seconds(0.5f);

        badge.SetActive(false);
        _place.SetActive(true);
        yield return m_Badges.TweenAnchoredMoveX(0, 0.5f);

        CloseWindow();
        Callback.RunOnce(ref OnCloseCall);
    }
}
