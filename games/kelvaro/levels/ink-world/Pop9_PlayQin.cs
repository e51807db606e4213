namespace kelvaro;

/// <summary>
/// The zither on the painted hall's table: seven strings, each with its own note. The fourteen notes of the score played
/// right, the zither is lifted away and what lay under it opens.
/// </summary>
public sealed class Pop9_PlayQin : LockBase
{
    private const int TuneLength = 14;
    private const float PluckSeconds = 0.15f;
    private const float PluckedScale = 1;

    /// <summary>The strings' tap areas and the strings, 0 to 6.</summary>
    public Image[] m_StringTriggers = [];

    public Node[] m_StringTrans = [];

    [Required] public Image m_QinImage = null!;

    /// <summary>The zither as it hangs lifted over the table once the tune has freed the drawer, so that it never vanishes.</summary>
    public Image? m_QinLiftedImage;

    [Required] public Node m_TableQinCloseGo = null!;

    /// <summary>The pop that the tune opens.</summary>
    [Required] public PopBase m_TableQinGo = null!;

    public string m_Key = "00445543322110";

    public string m_MyKey { get; private set; } = "";

    public Tween[] m_PlayStringTweeners { get; private set; } = [];

    private static readonly SoundName[] Notes =
    [
        SoundName.effect_qin0, SoundName.effect_qin1, SoundName.effect_qin2, SoundName.effect_qin3,
        SoundName.effect_qin4, SoundName.effect_qin5, SoundName.effect_qin6,
    ];

    public override void CloseInit()
    {
        base.CloseInit();
        m_PlayStringTweeners = [.. m_StringTrans.Select(Pluck)];
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_QinImage.InVisiable();
        m_QinLiftedImage?.Visiable();
        m_TableQinCloseGo.SetActive(false);
    }

    /// <summary>The drawer under the zither: shut while the zither rests on it, open once the tune has lifted it.</summary>
    public void Btn_Drawer()
    {
        if (GameDataManager.Instance.GetOpreationData(m_OpreationName))
        {
            MissionManager.Instance.OpenPop(m_TableQinGo);
            return;
        }

        Window_Common.GetWindow().ShowFloatingText("2450");
    }

    public void Btn_PlayString(int note)
    {
        m_MyKey += note;
        m_PlayStringTweeners[note].Restart();
        SoundManager.Instance.PlayEffect(Notes[note]);
        if (m_MyKey.Length < TuneLength)
        {
            return;
        }

        if (m_MyKey == m_Key)
        {
            LockOpen();
            return;
        }

        Array.ForEach(m_PlayStringTweeners, pluck => pluck.Restart());
        m_MyKey = "";
        Window_Common.GetWindow().ShowFloatingText("2448");
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Array.ForEach(m_PlayStringTweeners, pluck => pluck.Kill());
        Array.ForEach(m_StringTriggers, trigger => trigger.RaycastTarget = false);
        Window_Bag.GetWindow().DeleteItem("M11Music");
        OpenInit();
        MissionManager.Instance.OpenPop(m_TableQinGo);
    }

    private static Tween Pluck(Node plucked)
    {
        var rest = plucked.LocalScale;
        return Tweens.To(() => plucked.LocalScale.Y, y => plucked.LocalScale = rest with { Y = y }, PluckedScale, PluckSeconds)
            .SetEase(Ease.OutBounce).SetLoops(2, LoopType.Yoyo).SetAutoKill(false).Paused();
    }
}
