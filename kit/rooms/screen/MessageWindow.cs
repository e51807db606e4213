using System.Runtime.CompilerServices;

namespace Velmora.Kit.Rooms;

/// <summary>A message with a yes and a cancel button. Open it, then call one of the Show methods.</summary>
public abstract class MessageWindow<TName> : Window<TName>
    where TName : struct, Enum
{
    private const int GoldNotEnoughText = 1221;
    private const int GetGoldText = 1222;
    private const float RewardNoteDelay = 0.5f;

    /// <summary>The message.</summary>
    [Required] public Text m_CWContent = null!;

    /// <summary>The caption of the plain yes button.</summary>
    [Required] public Text m_CWYesText = null!;

    /// <summary>The price on the yes button that costs gold.</summary>
    [Required] public Text m_YesTextGlod = null!;

    /// <summary>The yes button that costs gold.</summary>
    [Required] public Node m_YesGlodBtnObj = null!;

    /// <summary>The plain yes button.</summary>
    [Required] public Node m_YesBtnObj = null!;

    protected Action? m_YesCallback { get; set; }

    protected Action? m_CancelCallback { get; set; }

    protected abstract MessageTexts Texts { get; }

    public override void Open()
    {
        base.Open();
        ShowPrice(false);
    }

    public void Btn_CWYes() => Answer(nameof(Btn_CWYes), m_YesCallback);

    public void Btn_CWCancel() => Answer(nameof(Btn_CWCancel), m_CancelCallback);

    public void OpenCWOk()
    {
        m_CWYesText.SetText(Texts.Yes);
        m_YesCallback = null;
        m_CancelCallback = null;
    }

    public void OpenCWYesNo() => OpenCWOk();

    public void ShowContentText(string text) => Fill(text);

    public void ShowGoldNotEnough()
    {
        Fill(LanguageManager.Instance.GetText(GoldNotEnoughText));
        m_CWYesText.SetText(GetGoldText);
    }

    public void ShowConnectionFailed()
    {
        RoomGame.Current.Screen.CloseLoading();
        ShowMessage(Texts.ConnectionFailed);
    }

    public virtual void ShowCongratulation(Action? m_SelectFinishCallBack)
    {
        ShowMessage(Texts.Congratulation);
        m_YesCallback = RoomGame.Current.BackToStart + m_SelectFinishCallBack;
        m_CancelCallback = m_YesCallback;
    }

    public void ShowRewardGold(int Num) => ShowMessage(Texts.RewardGold, Num);

    public void ShowADConfirm(int Num)
    {
        ShowMessage(Texts.AdRewardGold, Num);
        m_CWYesText.SetText(Texts.Watch);
        var game = RoomGame.Current;
        m_YesCallback = () => AdManager.Instance.ShowRewardAd(watched => OnVideoEnded(game, watched, Num));
    }

    public virtual void ShowAppraiseConfirm(int Num) => ShowMessage(Texts.CommentsGetGold);

    public void ShowAdEnough() => ShowMessage(Texts.AdEnough);

    public void ShowAdNotReady() => ShowMessage(Texts.AdNotReady);

    /// <summary>Keeps the message, and deletes nothing.</summary>
    public void ShowDeleteSave(Window<TName> title) => Fill(m_CWContent.Value);

    public void ShowSkipConfirm(int ConsumeNum, Action? YesCallback)
    {
        ShowMessage(Texts.Skip, ConsumeNum);
        ShowPrice(true);
        m_YesTextGlod.Value = $"{ConsumeNum}";
        m_YesCallback = () => Pay(ConsumeNum, YesCallback);
    }

    /// <summary>Runs after the gold for a video has been paid in.</summary>
    protected abstract void OnVideoRewarded(int gold);

    protected void ShowMessage(Enum textId, int amount = 0, [CallerMemberName] string purpose = "") =>
        Fill(LanguageManager.Instance.GetText(textId, amount), purpose);

    /// <summary>Floats a text up once the video or the store page has had time to go.</summary>
    protected static void AnnounceReward(string text)
    {
        var screen = RoomGame.Current.Screen;
        screen.CallAfter(RewardNoteDelay, () => screen.ShowFloatingText(text));
    }

    protected void Pay(int price, Action? bought)
    {
        var game = RoomGame.Current;
        if (game.Gold < price)
        {
            Open();
            ShowGoldNotEnough();
            return;
        }

        bought?.Invoke();
        game.Gold -= price;
    }

    private void OnVideoEnded(RoomGame game, bool watched, int gold)
    {
        if (watched)
        {
            game.Gold += gold;
        }

        if (!game.IsAlive())
        {
            return;
        }

        if (watched)
        {
            OnVideoRewarded(gold);
        }
        else
        {
            game.Screen.ShowFloatingText("观看广告失败");
        }
    }

    /// <summary>Logs what the box is used for, and shows a message whose buttons only close it.</summary>
    private void Fill(string message, [CallerMemberName] string purpose = "")
    {
        Log.i(purpose);
        m_CWContent.Value = message;
        OpenCWOk();
    }

    private void ShowPrice(bool isPriced)
    {
        m_YesGlodBtnObj.SetActive(isPriced);
        m_YesBtnObj.SetActive(!isPriced);
    }

    private void Answer(string button, Action? callback)
    {
        Log.i(button);
        RoomGame.Current.PlayButtonSound();
        Close();
        callback?.Invoke();
    }
}
