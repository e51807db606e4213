namespace Wendmark;

/// <summary>
/// Sells the picture hints of the story part being played, each part a block of a thousand ids, and pages through those
/// bought. Bought hints stay bought in the hint file.
/// </summary>
public sealed class Window_AlreadyBuyTip : HintBookWindow<WindowName>
{
    private const int BlockSize = 1000;
    private const string Free = "706";
    private const string FirstFree = "532";
    private const string UseGoldContent = "105";
    private const string ClosedInTheOffice = "PickupCloseBuyTip";
    private const string FirstHintSeen = "S10076";
    private const string PartsFound = "S10080";
    private const string NextHintSeen = "S10081";
    private const float GuideRadius = 40;

    /// <summary>The close button of the hint panel, which the tutorial points at.</summary>
    [Required] public Node m_TipsPanelCloseButton = null!;

    // The first flag that is set names the part, and so the block of its hints.
    private static readonly (string Flag, int Block)[] Parts =
    [
        ("P10_P1Over", 120000), ("P9over", 110000), ("P8over", 100000), ("P7over", 90000), ("P6_2over", 80000),
        ("P6_1over", 70000), ("P5_1over", 61000), ("P4_over", 60000), ("P4_2over", 52000), ("P4_1over", 51000),
        ("P3_over", 50000), ("P2_2Over", 40000), ("P2_1Over", 32000), ("P2Over", 31000), ("P1Over", 20000),
    ];

    private const int FirstBlock = 10000;

    /// <summary>The first id of the block of the part being played.</summary>
    public static int m_MissionId =>
        Parts.Where(part => GameDataManager.IsOverForChapter(part.Flag)).Select(part => part.Block).DefaultIfEmpty(FirstBlock).First();

    protected override HintStock Hints => GameDataManager.tipData ?? new TipData();

    protected override int Gold
    {
        get => GameDataManager.Gold;
        set => GameDataManager.Gold = value;
    }

    protected override int RoomNumber => m_MissionId / BlockSize;

    protected override int FirstOfferFrom => m_MissionId;

    protected override string FreeTextId => Free;

    protected override string FirstFreeTextId => FirstFree;

    public override void Open()
    {
        base.Open();
        Window_Common.FindWindow()?.StopTipsAnimation();
        if (IsTutorialOver)
        {
            return;
        }

        if (!GameDataManager.GetWatchChat(FirstHintSeen))
        {
            TalkThenClose(FirstHintSeen);
        }
        else if (GameDataManager.GetWatchChat(PartsFound) && !GameDataManager.GetWatchChat(NextHintSeen))
        {
            Guide.Instance.InitClick("", m_BtnNextImage.Node, GuideRadius, "PickupNextHint", null);
        }
    }

    public static Window_AlreadyBuyTip? FindWindow() =>
        WindowManager.Existing?.FindWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    /// <summary>The police office hears of it: its tutorial goes on when the hints close.</summary>
    public override void Close()
    {
        base.Close();
        Window_Common.FindWindow()?.PlayTipsAnimation();
        if (MissionManager.Instance.m_MissionNow is { m_MissionName: MissionName.WMPolice } office)
        {
            HandlerByName.Call(office, ClosedInTheOffice);
        }
    }

    /// <summary>The gold panel, in place of the hints.</summary>
    public void Btn_GoStore()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Store.OpenWindow();
        Close();
    }

    protected override void NextTouched()
    {
        if (!IsTutorialOver && GameDataManager.GetWatchChat(PartsFound) && !GameDataManager.GetWatchChat(NextHintSeen))
        {
            TalkThenClose(NextHintSeen);
        }
    }

    private static bool IsTutorialOver => GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false);

    // The cover holds input for a frame while the window settles; then the tutorial speaks and points at the close button.
    private void TalkThenClose([Names(ContentKind.Paragraph)] string paragraph)
    {
        UIRoot.Instance.SetTouchRaycastTarget(true);
        CoroutineManager.Instance.DelayStart(0, () =>
        {
            UIRoot.Instance.SetTouchRaycastTarget(false);
            Running.StartChat(paragraph, save: true, () =>
                Guide.Instance.InitClick("", m_TipsPanelCloseButton, GuideRadius, "PickupCloseHint", null));
        });
    }

    protected override bool IsShown(TipsInfo hint) => hint.ID >= m_MissionId && hint.ID < m_MissionId + BlockSize;

    protected override bool CanPay(int price)
    {
        var enough = GameDataManager.Gold >= price;
        if (!enough)
        {
            Window_CW.OpenWindow().ShowGoldNotEnough();
        }

        return enough;
    }

    protected override void SaveHints() => GameDataManager.SaveTipData(GameDataManager.tipData);

    protected override Sprite? PictureOf(string name) =>
        AssetBundleManager.Instance.LoadAsset<Sprite>(GameManager.GetChapterTexture(), name);

    protected override string TextOf(string id) => LanguageManager.Instance.GetText(id);

    protected override string PriceQuestion(int price) =>
        LanguageManager.Instance.GetText(UseGoldContent).Replace("[consume]", $"{price}", StringComparison.Ordinal);
}
