namespace Wendmark;

/// <summary>
/// The hostess's bedroom: Nell on the bed, the pendant, the fish tank, the recorder running, the typewriter and Mira's
/// side of the shared door.
/// </summary>
public sealed class WMPHostessRoom3 : WMP10ThirdRoom
{
    private const string GirlSeen = "WMP10HR3TouchGirl";
    private const string PendantSeen = "WMP10HR3TouchOpenpenDant";
    private const float PassSeconds = 10;

    private float _passed;

    /// <summary>The recorder's waveform, two strips that follow each other.</summary>
    public Image[] m_recordWaveformImage = [];

    [Required] public Image m_inDoorImage = null!;

    protected override string OtherKey => MasterKeyIn;

    protected override string OwnKey => HostessKeyIn;

    protected override Node WayThrough => m_inDoorImage.Node;

    public override void Init(MissionName name)
    {
        base.Init(name);
        BeginRecor();
    }

    /// <summary>The waveform runs on for the life of the room.</summary>
    public void BeginRecor()
    {
        if (m_recordWaveformImage.Length < 2)
        {
            return;
        }

        // One endless pass rather than a new one at each end, so that a room left alone lets the window doze.
        var (first, second) = (m_recordWaveformImage[0].Node, m_recordWaveformImage[1].Node);
        var width = first.SizeDelta.X;
        _passed = 0;
        Tweens.To(() => _passed, passed => Pass(first, second, width, passed), 1, PassSeconds)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(this);
        Pass(first, second, width, 0);
    }

    public void OnClickGirl() => Running.StartChat(GameDataManager.GetOpreationData(PendantSeen) ? "S10806" : "S10805", save: true);

    public void OnClickPendant() => Running.StartChat(GameDataManager.GetOpreationData(GirlSeen) ? "S10808" : "S10807", save: true);

    private void Pass(Node first, Node second, float width, float passed)
    {
        _passed = passed;
        first.AnchoredPosition = first.AnchoredPosition with { X = -width * passed };
        second.AnchoredPosition = second.AnchoredPosition with { X = width * (1 - passed) };
    }
}
