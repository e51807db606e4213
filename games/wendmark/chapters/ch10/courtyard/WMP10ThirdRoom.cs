namespace Wendmark;

/// <summary>
/// A third room of the last part, with its side of the shared door: each side shows the other's key once it is in, and
/// with both keys in, the way through to the courtyard, where the chase runs until it is won and the ending after.
/// </summary>
public abstract class WMP10ThirdRoom : MissionBase
{
    public const string MasterKeyIn = "WMUse10M3Key";
    public const string HostessKeyIn = "WMUse10W3Key2";
    private const float FadeSeconds = 1.5f;

    /// <summary>The other side's key, seen in the lock.</summary>
    public Image[] m_lockImage = [];

    /// <summary>The door's close-up, hidden once the way is open.</summary>
    [Required] public Node m_doorPop = null!;

    [Required] public BagPopBase m_gameCg = null!;

    [Required] public WMP10EscapeLock m_escapeLock = null!;

    /// <summary>The key that the other side puts in.</summary>
    protected abstract string OtherKey { get; }

    /// <summary>The key of this side.</summary>
    protected abstract string OwnKey { get; }

    /// <summary>The open way through.</summary>
    protected abstract Node WayThrough { get; }

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOpreationData(OtherKey))
        {
            return;
        }

        Array.ForEach(m_lockImage, image => image.Visiable());
        if (GameDataManager.GetOpreationData(OwnKey))
        {
            WayThrough.SetActive(true);
            m_doorPop.SetActive(false);
        }
    }

    /// <summary>Through the door: the chase, or the ending once it is won.</summary>
    public void InDoor() => ThroughBlack(() => Running.Frame.OpenPop(m_escapeLock.m_LockOpend ? m_gameCg : m_escapeLock));

    /// <summary>The chase is won.</summary>
    public void EscpaelGameOver() => ThroughBlack(() =>
    {
        Running.Frame.CloseAllPop();
        Running.Frame.OpenPop(m_gameCg);
    });

    private static void ThroughBlack(Action atBlack) => UIRoot.Instance.ShowBlackEx(FadeSeconds, () =>
    {
        atBlack();
        UIRoot.Instance.HideBlackEx(FadeSeconds);
    });
}
