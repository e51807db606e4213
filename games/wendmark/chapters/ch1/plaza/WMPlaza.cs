namespace Wendmark;

/// <summary>
/// The fair's plaza, where the second part begins. The first time Oren comes back from the whirligig, the bridge's batten
/// falls away; the wheel's lamps and its fire show once the steps over there are done.
/// </summary>
public sealed class WMPlaza : MissionBase
{
    private const string Arrival = "S10027";
    private const string Crash = "S10087";
    private const string BattenGone = "S10088";
    private const string WhirligigSeen = "OpenWMWhirligig";
    private const string WheelLit = "WMControlMeterBoxLock";
    private const string WheelBurns = "WMControlRoomSwitch";
    private const float BattenPause = 0.5f;
    private const float BattenSeconds = 1;
    private const float BattenDrop = 200;

    [Required] public Image m_ferrisWheelLight = null!;

    [Required] public Image m_fireImage = null!;

    /// <summary>The batten across the bridge, in its close-up, and the same batten in the plaza.</summary>
    [Required] public Image m_battenImage = null!;

    public Image? m_plazaBattenImage;

    /// <summary>The way over the bridge to the wheel, open once the batten is gone.</summary>
    public Node? m_bridgeWay;

    [Required] public BagPopBase m_bridgeCutoffPop = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(WhirligigSeen) && !GameDataManager.GetWatchChat(Crash))
        {
            Running.StartChat(Crash, save: true, DropBatten);
        }

        ShowIf(m_ferrisWheelLight, GameDataManager.GetOpreationData(WheelLit));
        ShowIf(m_fireImage, GameDataManager.GetOpreationData(WheelBurns));
        ShowBatten();
        Running.StartChat(Arrival, save: true);
    }

    private void DropBatten()
    {
        Running.Frame.OpenPop(m_bridgeCutoffPop);
        Block(true);
        var batten = m_battenImage.Node;
        Tweens.Sequence().SetTarget(this)
            .AppendInterval(BattenPause)
            .AppendCallback(() => SoundManager.Instance.PlayEffect(SoundName.drop_out))
            .Append(batten.TweenLocalMoveY(BattenDrop, BattenSeconds))
            .Join(m_battenImage.TweenAlpha(0, BattenSeconds))
            .AppendInterval(BattenSeconds)
            .AppendCallback(() =>
            {
                Block(false);
                ShowBatten();
                Running.StartChat(BattenGone, save: true, m_bridgeCutoffPop.Btn_Close);
            });
    }

    // The batten lies across the bridge, and the way to the wheel stays shut, until it has fallen.
    private void ShowBatten()
    {
        var fallen = GameDataManager.GetWatchChat(Crash);
        if (m_plazaBattenImage != null)
        {
            m_plazaBattenImage.Node.SetActive(!fallen);
        }

        m_bridgeWay?.SetActive(fallen);

        if (fallen)
        {
            m_battenImage.InVisiable();
        }
    }

    private static void ShowIf(Image image, bool shown)
    {
        if (shown)
        {
            image.Visiable();
        }
        else
        {
            image.InVisiable();
        }
    }

    private static void Block(bool blocked) => UIRoot.Instance.SetTouchRaycastTarget(blocked);
}
