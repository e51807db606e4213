namespace Game02;

/// <summary>Pages through the level's bought hints; on the last of them the next button buys the next one.</summary>
public sealed class Window_AlreadyBuyTip : WindowBase
{
    private const float PictureBackdrop = 100f / 255;

    [Required] public Image m_TipImage = null!;

    [Required] public Image m_BtnPreImage = null!;

    [Required] public Image m_BtnNextImage = null!;

    [Required] public Text m_PicName = null!;

    /// <summary>The backdrop, dimmed while a picture shows.</summary>
    [Required] public Image m_MaskImage = null!;

    /// <summary>Lies on the next button while it buys the next hint.</summary>
    [Required] public Image m_buyNextImage = null!;

    /// <summary>The price of the next hint.</summary>
    [Required] public Text m_nextPic = null!;

    /// <summary>Marks a hint whose step is done.</summary>
    [Required] public Image m_OkImage = null!;

    private List<TipsInfo> imageStrList = [];
    private List<TipsInfo> thisInfos = [];
    private TipsInfo? m_nextTipInfo;
    private int nowIndex;

    public bool IsOfferShown => m_buyNextImage.Node.ActiveSelf;

    private bool OnLastBought => nowIndex + 1 == imageStrList.Count;

    public override void Open()
    {
        base.Open();

        // A pick-up's name left at the top would lie over the window's title.
        UIRoot.Instance.HideEarlierTop();
        var level = (int)(MissionManager.Instance.m_MissionNow?.m_MissionName ?? MissionName.G2_Mission1);
        thisInfos = GameDataManager.getMissionTipData(level);
        imageStrList = GameDataManager.getMissionTipUnlock();
        m_nextTipInfo = GameDataManager.getMissionNextTipData();
        ShowPrice(m_nextTipInfo);
        if (imageStrList.Count > 0)
        {
            Show(m_BtnPreImage, imageStrList.Count != 1);
            showFirstImage();
        }

        if (m_nextTipInfo != null)
        {
            Show(m_BtnNextImage, true);
            Show(m_buyNextImage, OnLastBought);
        }
        else
        {
            Show(m_BtnNextImage, !OnLastBought);
            Show(m_buyNextImage, false);
        }

        Log.i("open" + IsOfferShown);
    }

    public override void Close()
    {
        base.Close();
        nowIndex = 0;
        AdManager.Instance.HideBannerAd();
        Hud.Timer?.StartTimer();
    }

    public void OnBtnPreTouch()
    {
        Log.i("OnBtnPreTouch");
        SoundManager.Instance.PlayButtonEffect();
        if (nowIndex - 1 < 0)
        {
            return;
        }

        nowIndex--;
        Show(m_BtnNextImage, true);
        Show(m_buyNextImage, false);
        ShowImage(nowIndex);
        Show(m_BtnPreImage, nowIndex > 0);
    }

    public void OnBtnNextTouch()
    {
        Log.i("OnBtnNextTouch");
        SoundManager.Instance.PlayButtonEffect();
        Show(m_BtnPreImage, imageStrList.Count > 1);
        if (OnLastBought)
        {
            BuyNext();
        }
        else
        {
            Browse();
        }
    }

    /// <summary>Shows a bought hint, with the done mark if its step is done.</summary>
    public void ShowImage(int index)
    {
        if (index < 0 || index >= imageStrList.Count)
        {
            return;
        }

        var hint = imageStrList[index];
        m_TipImage.Sprite = Bundles.LoadSprite(hint.picName);
        m_TipImage.SetNativeSize();
        Show(m_OkImage, IsUnlock(hint.condition));
    }

    /// <summary>Whether every flag that the condition names is set.</summary>
    public static bool IsUnlock(string condition) => condition.Split(',').All(GameDataManager.GetOpreationData);

    public void ShowLastImage()
    {
        nowIndex = imageStrList.Count - 1;
        ShowImage(nowIndex);
        m_MaskImage.Alpha = PictureBackdrop;
    }

    /// <summary>The hint after the last bought one in the level's order, or its first when none is bought; its price shows.</summary>
    public TipsInfo? getNextTip()
    {
        var after = imageStrList.Count == 0 ? -1 : thisInfos.IndexOf(imageStrList[^1]);
        var next = after + 1 < thisInfos.Count ? thisInfos[after + 1] : null;
        ShowPrice(next);
        return next;
    }

    /// <summary>Writes the whole table back.</summary>
    public static void SaveTipData() => GameDataManager.SaveTipData(GameDataManager.tipData);

    private void showFirstImage()
    {
        nowIndex = GameDataManager.GetMissionFirstTipIndex(imageStrList);
        ShowImage(nowIndex);
        m_MaskImage.Alpha = PictureBackdrop;
        if (nowIndex == 0)
        {
            Show(m_BtnPreImage, false);
        }
    }

    private void Browse()
    {
        nowIndex++;
        ShowImage(nowIndex);
        if (OnLastBought && GameDataManager.getMissionNextTipData() is { } next)
        {
            ShowPrice(next);
            Show(m_BtnNextImage, true);
            Show(m_buyNextImage, true);
            return;
        }

        Show(m_BtnNextImage, !OnLastBought);
        Show(m_buyNextImage, false);
    }

    private void BuyNext()
    {
        var next = GameDataManager.getMissionNextTipData();
        if (next == null)
        {
            Show(m_BtnNextImage, false);
            return;
        }

        if (imageStrList.Count >= thisInfos.Count)
        {
            return;
        }

        if (GameDataManager.Gold < next.useGold)
        {
            Close();
            Window_CW.OpenWindow().ShowGoldNotEnough();
            return;
        }

        GameDataManager.Gold -= next.useGold;
        next.unlock = true;
        GameAnalysis.OnUse("SR_" + next.ID.ToString(CultureInfo.InvariantCulture), 1);
        GameDataManager.SaveTipData(next);
        imageStrList = GameDataManager.getMissionTipUnlock();
        Browse();
    }

    private void ShowPrice(TipsInfo? next) => m_nextPic.Value = next?.useGold.ToString(CultureInfo.InvariantCulture) ?? "";

    private static void Show(Image image, bool shown) => image.Node.SetActive(shown);
}
