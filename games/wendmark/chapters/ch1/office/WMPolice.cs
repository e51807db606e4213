namespace Wendmark;

/// <summary>
/// Oren's office, where the tutorial is played: the hints, the bag, a key used on a close-up, pick-ups, combining and
/// dressing, each step shown by the spotlight or the scene's own finger and chained by dialogue.
/// </summary>
public sealed partial class WMPolice : MissionBase
{
    private const string Key = "WM_Police_Key";
    private const string PistolBody = "WM_Police_PistolLack";
    private const string Magazine = "WM_Police_Ammunition";
    private const string KeyUsed = "WM_UsePoliceKey";
    private const string PistolTaken = "WM_GetPolicePistolLack";
    private const string MagazineTaken = "WM_GetPoliceAmmunition";
    private const string PermitTaken = "WM_GetPoliceWorkPermit";
    private const string NecktieTaken = "WM_GetPoliceNecktie";
    private const string PistolMade = "Combine_WM_Police_Pistol";
    private const string AllTaken = "WMCompleteGetGoods";
    private const string Opening = "S10075";
    private const string Everything = "S10057";
    private const string NotYet = "S10056";
    private const string CombinedLevel = "CombinationHandgun";
    private const int UnlockedHint = 10001;
    private const float ShadeSeconds = 1;

    /// <summary>The cabinet door: its frames play as it is unlocked; once open it shows the last.</summary>
    [Required] public PlayFrameBySprites m_doorImage = null!;

    [Required] public WmApparelPanel m_apApparelPanel = null!;

    /// <summary>The cabinet's lock, the keyhole of its close-up, and the things inside.</summary>
    [Required] public Node m_cabinetLockTrans = null!;

    [Required] public Node m_useKeyTrans = null!;

    [Required] public Image m_gunTrans = null!;

    [Required] public Node m_clipTrans = null!;

    /// <summary>The card on the desk and the necktie on the coat stand.</summary>
    [Required] public Node m_workCardTrans = null!;

    [Required] public Node m_necktieTrans = null!;

    /// <summary>The scene's own pointing finger.</summary>
    [Required] public Node m_FingerTrans = null!;

    /// <summary>Darkens the office when the tutorial is skipped.</summary>
    [Required] public Image m_shadeImage = null!;

    private static bool IsOver => GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false);

    public override void Open()
    {
        base.Open();
        if (Done(KeyUsed))
        {
            ShowDoorOpen();
        }
        else if (Window_Bag.FindWindow() is { } bag && !bag.HasItem(Key))
        {
            bag.GetItem(GameDataManager.GetItemInfo(Key), floating: false, save: true);
        }

        if (new[] { NecktieTaken, PermitTaken, MagazineTaken, PistolTaken }.All(Done))
        {
            m_apApparelPanel.Open();
        }

        Window_Bag.FindWindow()?.GoWmApparelPanel(() => { });
        Running.StartChat(Opening, save: true, () =>
        {
            PickupHint();
            SDK_Init.SetLevel("OpenTips1");
        });
        UIRoot.Instance.ShowGuidBreak(BreakPolice);
    }

    public override void BagItemCompound([Names(ContentKind.Item)] string itemName)
    {
        ShowFinger();
        SDK_Init.SetLevel(CombinedLevel);
    }

    /// <summary>The key has turned: the door swings open, and the things inside can be taken.</summary>
    public void OpenLock(PopBase closeUp)
    {
        if (Done(KeyUsed))
        {
            return;
        }

        closeUp.Btn_Close();
        Block(true);
        m_doorImage.Play();
        SoundManager.Instance.PlayEffect(SoundName.unlocking);
        CoroutineManager.Instance.DelayStart(UnlockedPause, () =>
        {
            Running.StartChat("S10079", save: true, PickupGetGun);
            Block(false);
        });
    }

    /// <summary>Points at what is left to take from the desk and the coat stand; with everything taken, dressing begins.</summary>
    public void ShowFinger()
    {
        m_FingerTrans.SetActive(true);
        if (!Done(MagazineTaken) || !Done(PistolTaken))
        {
            return;
        }

        if (!Done(PermitTaken))
        {
            PointAt(m_workCardTrans);
        }
        else if (!Done(NecktieTaken))
        {
            PointAt(m_necktieTrans);
        }
        else
        {
            Tweens.Kill(m_FingerTrans);
            m_FingerTrans.SetActive(false);
            GameDataManager.SaveOperationData(AllTaken);
            Running.StartChat(Everything, save: true, m_apApparelPanel.Open);
        }
    }

    /// <summary>The door: out only once everything is on.</summary>
    public void OnClickBack()
    {
        if (new[] { PistolMade, NecktieTaken, PermitTaken }.All(Done))
        {
            Running.StartChat(Everything, save: false, m_apApparelPanel.Open);
        }
        else
        {
            Running.StartChat(NotYet, save: false);
        }
    }

    /// <summary>The skip button asks first.</summary>
    public void BreakPolice() => Window_CW.OpenWindow().ShowGuidBreak(BreakAppare);

    /// <summary>Ends the tutorial at once: what it would have done is done, and the fair's entrance opens.</summary>
    public void BreakAppare()
    {
        MissionManager.Instance.CloseAllPop();
        Window_AlreadyBuyTip.FindWindow()?.Close();
        Guide.Instance.Hide();
        Block(true);
        UIRoot.Instance.CloseBreakButton();
        Window_Chat.CloseChat();
        Tweens.Kill(m_shadeImage, complete: true);
        m_shadeImage.TweenAlpha(1, ShadeSeconds).OnComplete(() =>
        {
            SetTipsComplete();
            GameDataManager.SaveOperationData(KeyUsed);
            GameDataManager.SaveOperationData(PistolMade);
            GameDataManager.SaveOverForChapter(GameDataManager.TutorialOver);
            GameManager.ClearBag();
            MissionManager.Instance.OpenMission(MissionName.WMInlet);
            UIRoot.Instance.ShowUi();
            SDK_Init.customStatisticsTask1();
            Block(false);
        });
    }

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);

    // The first hint, as the tutorial would have left it: unlocked, and the table saved.
    private static void SetTipsComplete()
    {
        GameDataManager.tipData?.GetTipInfoByID(UnlockedHint)?.unlock = true;
        GameDataManager.SaveTipData(GameDataManager.tipData);
    }

    private static void Block(bool blocked) => UIRoot.Instance.SetTouchRaycastTarget(blocked);

    private void ShowDoorOpen() => m_doorImage.Node.Require<Image>().Sprite = m_doorImage.m_SpriteList[^1];

    private void PointAt(Node target) =>
        m_FingerTrans.Point(target.AnchoredPosition + FingerNear, target.AnchoredPosition + FingerFar);
}
