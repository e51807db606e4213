namespace GRV;

/// <summary>The bedroom of the first night, where a spotlight teaches hints, taking things and using them.</summary>
public sealed class M0MainPanel : BedRoomBase
{
    public const string ChairItem = "GRV_RoomItem_Chair", KeyItem = "GRV_RoomItem_DoorKey3";

    private const float HoleRadius = 60;
    private static readonly Vector2 LockToDoorway = new(-40, -103);

    /// <summary>The room, which is wider than the screen.</summary>
    [Required] public Node m_ScrollViewContent = null!;

    /// <summary>What the spotlight falls on.</summary>
    [Required] public Node m_Chair = null!, m_Closet = null!, m_WaterBottle = null!, m_Key = null!, m_DoorUseKey = null!;

    public override void Open()
    {
        OnRoomOpenRunCallBack = OpenRunCallBack;
        base.Open();
    }

    private static void PointAt(string step, Vector2 centre, Action? passed) =>
        UIRoot.Instance.m_Guide.InitClick(centre.X, centre.Y, HoleRadius, step, passed);

    private void OpenRunCallBack(RoomOpenRun step)
    {
        Log.i("OpenRunCallBack");
        if (!GameDataManager.IsGuidOK)
        {
            StartRoutine(Tutorial());
        }
    }

    private IEnumerator Tutorial()
    {
        TipManager.Instance.ClearData();
        GameAnalysis.SetKVPoint("ShowGuide", 0);
        CanUITouch = false;
        yield return Wait.Seconds(0.5f);
        yield return Say("T1");
        yield return Spotlight("Guide0", Window_Common.OpenWindow().m_TipBtnRt);
        yield return BuyFirstHint();
        yield return Say("T2");

        yield return CentreOn(m_Chair);
        yield return Spotlight("Guide1", m_Chair);
        yield return CentreOn(m_Closet);
        yield return Spotlight("Guide2", Bag.GetBagItemForName(ChairItem)!.Node);
        yield return Say("T3");
        yield return Spotlight("Guide3", m_Closet);
        yield return Spotlight("Guide4", m_WaterBottle);
        yield return Say("T4");
        yield return Wait.Seconds(0.1f);
        yield return Spotlight("Guide5", m_Key);
        yield return Wait.Seconds(1);
        yield return Say("T5");
        yield return Spotlight("Guide2", Bag.GetBagItemForName(KeyItem)!.Node);
        yield return Spotlight("Guide7", m_DoorUseKey);
        yield return Spotlight("Guide8", m_DoorUseKey, LockToDoorway);

        CanUITouch = true;
        GameDataManager.IsGuidOK = true;
        GameAnalysis.SetKVPoint("CloseGuide", 0);
    }

    // Taps are blocked between the steps, so that no stray one gets ahead of the lesson.
    private IWait Step(Action<Action> start)
    {
        var isOver = false;
        CanUITouch = true;
        start(() =>
        {
            CanUITouch = false;
            isOver = true;
        });
        return Wait.Until(() => isOver);
    }

    private IWait Say([Names(ContentKind.Paragraph)] string paragraphId) => Step(done => StartChat1(paragraphId, done));

    /// <summary>Makes the target reachable first: the windows that the player may have opened close, and the HUD comes back.</summary>
    private IEnumerator Spotlight(string step, Node target, Vector2 offset = default)
    {
        if (Window_Setting.GetWindow() is { IsOpen: true })
        {
            Window_Setting.CloseWindow();
        }

        yield return Window_Common.OpenWindow().ShowBagAndBar();
        yield return Step(done => PointAt(step, UIPointConvert(target) + offset, done));
    }

    private IWait BuyFirstHint() => Step(done =>
    {
        var hints = Window_AlreadyBuyTip.OpenWindow();
        PointAt("Guide01", UIPointConvert(hints.m_FirstBuyRt), null);
        hints.m_CloseCall = () =>
        {
            hints.m_CloseCall = null;
            done();
        };
    });

    // As near to the middle as the ends of the room allow.
    private Tween CentreOn(Node target)
    {
        var visibleWidth = m_ScrollViewContent.Parent!.Size.X;
        var x = (visibleWidth / 2) - UIPointConvert(target, m_ScrollViewContent).X;
        return m_ScrollViewContent.TweenAnchoredMoveX(Math.Clamp(x, visibleWidth - m_ScrollViewContent.Size.X, 0), 1)
            .SetEase(Ease.InOutSine);
    }
}
