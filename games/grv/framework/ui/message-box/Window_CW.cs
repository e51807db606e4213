/*
 * Fills one shared dialog for the game's notices, questions and a countdown. Each form ends up in
 * SetLayout, which resets the title, the captions, both callbacks and the countdown, so whatever a
 * form or its caller wants to differ must be set after that. A button press goes through Answer,
 * which closes the box and then runs the callback it was handed. While the countdown form is up,
 * OnUpdate keeps rewriting the message.
 */
using V_SDK;

namespace GRV;

/// <summary>The game's one message box, with an OK button or a yes and a no. Open it, and then call one of its forms.</summary>
public sealed class Window_CW : WindowBase<Window_CW>
{
    /// <summary>The title and the message.</summary>
    [Required] public Text m_CWTitleText = null!, m_CWContent = null!;

    /// <summary>The buttons' captions.</summary>
    [Required] public Text m_CWOKText = null!, m_CWYesText = null!, m_CWNoText = null!;

    /// <summary>The pair of buttons, and the single one.</summary>
    [Required] public Node m_CWYNGo = null!, m_CWOkGo = null!;

    /// <summary>
    /// On from EndTimeLockAd until the next layout or close; while it is on, OnUpdate overwrites
    /// the message.
    /// </summary>
    private bool isOpenEndTimeLockAd;

    /// <summary>
    /// Run by the yes button once the box has closed; with null, yes only closes it. Choosing a
    /// form clears it, so set it afterwards.
    /// </summary>
    public Action? m_YesCallback { get; set; }

    public Action? m_CancelCallback { get; set; }

    /// <summary>Whether a tap beside the box means no. Once off, it stays off.</summary>
    public bool IsClickMaskClose { get; set; } = true;

    public override void Close()
    {
        base.Close();
        isOpenEndTimeLockAd = false;
    }

    public void OpenCWOk() => SetLayout(hasNo: false);

    public void OpenCWYesNo() => SetLayout(hasNo: true);

    /// <summary>A question that must be answered with a button. All but the message are text ids.</summary>
    public void Ask(
        [Names(ContentKind.Text)] string title,
        string message,
        [Names(ContentKind.Text)] string yes,
        [Names(ContentKind.Text)] string no,
        Action? onYes,
        Action? onNo = null)
    {
        IsClickMaskClose = false;
        // Question resets the captions and both callbacks, so the title, the captions and onNo
        // have to follow it.
        Question(message, onYes);
        m_CWTitleText.SetText(title);
        m_CWYesText.SetText(yes);
        m_CWNoText.SetText(no);
        m_CancelCallback = onNo;
    }

    public void ShowGoldNotEnough() => Notice(TextID.GoldNotEnough);

    public void ShowAdEnough() => Notice(TextID.AdEnough);

    public void ShowAdNotReady() => Notice(TextID.AdNotReady);

    public void ShowConnectionFailed()
    {
        Notice(TextID.ConnectionFailedContent);
        m_CWTitleText.SetText(TextID.ConnectionFailedTitle);
    }

    public void ShowSkipConfirm(int price, Action skip)
    {
        // The price is not compared with the gold here; Wallet.TrySpend decides when yes is
        // pressed, and is handed skip.
        Question(LanguageManager.GetText(TextID.SkipContent, price), () => Wallet.TrySpend(price, skip));
        m_CWYesText.SetText(TextID.BtnSkip);
    }

    public void ShowUseGoldConfirm(int price, Action deliver)
    {
        // Exactly enough gold passes: with 50 gold, a price of 50 brings the question and 51 the
        // notice.
        if (GameDataManager.Gold < price)
        {
            ShowGoldNotEnough();
        }
        else
        {
            Question(LanguageManager.GetText(TextID.UseGoldContent, price), () => Wallet.TrySpend(price, deliver));
        }
    }

    public void ShowADConfirm(int gold)
    {
        // No yes action is given, so yes only closes the box unless the caller sets m_YesCallback
        // after this call.
        Question(LanguageManager.GetText(TextID.AdRewardGold, gold), null);
        m_CWTitleText.SetText(TextID.TrapedTitle);
    }

    public void ShowAppraiseConfirm(int gold) => Question(LanguageManager.GetText(TextID.ApriseContent, gold), () =>
    {
        AppConst.OpenLike();
        GameDataManager.IsAppraise = true;
        Wallet.Reward(gold);
    });

    public void ShowCongratulation(Action? finished)
    {
        // Adding a null finished leaves just BackToStart. Both buttons run this, and yes runs
        // AppConst.OpenLike before it.
        var leave = GameManager.Instance.BackToStart + finished;
        Question(LanguageManager.GetText(TextID.CongratulationContent), AppConst.OpenLike + leave);
        m_CWTitleText.SetText(TextID.CongratulationTitle);
        m_CancelCallback = leave;
    }

    public void ShowDeleteSave(Window_Start title) =>
        Question(LanguageManager.GetText(TextID.DeleteSaveContent), title.DeleteSave);

    /// <summary>Counts down to the refill of the free-gold allowance.</summary>
    public void EndTimeLockAd()
    {
        IsClickMaskClose = false;
        OpenCWOk();
        m_CWTitleText.SetText("126");
        // Must come after OpenCWOk, whose layout turns the flag off. The direct OnUpdate then
        // fills the message at once.
        isOpenEndTimeLockAd = true;
        OnUpdate();
    }

    public void Btn_CWYes() => Answer(m_YesCallback);

    public void Btn_CWCancel() => Answer(m_CancelCallback);

    /// <summary>
    /// Runs neither callback, so it is not the same as answering no.
    /// </summary>
    public void Btn_Close() => Answer(null);

    public void Btn_MaskCancel()
    {
        if (IsClickMaskClose)
        {
            Btn_CWCancel();
        }
    }

    protected override void OnUpdate()
    {
        if (isOpenEndTimeLockAd)
        {
            // The stored time is the end of the wait. With 1000 stored, a clock at 940 gives 60
            // seconds, and one at 1005 gives 0, not -5.
            var secondsLeft = (int)Math.Max(0, GameDataManager.LastWatchAdTime - Tools.GetNowTimeStamp());
            m_CWContent.Value = LanguageManager.Format("New29", Tools.FormatTime(secondsLeft));
        }
    }

    // It closes first, so that the answer may open it again.
    private void Answer(Action? callback)
    {
        Btn_CloseWindow();
        callback?.Invoke();
    }

    private void Notice(TextID message)
    {
        OpenCWOk();
        m_CWContent.SetText(message);
    }

    private void Question(string message, Action? onYes)
    {
        OpenCWYesNo();
        m_CWContent.Value = message;
        m_YesCallback = onYes;
    }

    private void SetLayout(bool hasNo)
    {
        m_CWYNGo.SetActive(hasNo);
        m_CWOkGo.SetActive(!hasNo);
        m_CWTitleText.Value = "";
        m_CWOKText.SetText(TextID.BtnYes);
        m_CWYesText.SetText(TextID.BtnYes);
        m_CWNoText.SetText(TextID.BtnCancel);
        // Cleared so that an answer meant for an earlier question cannot run for this one.
        m_YesCallback = null;
        m_CancelCallback = null;
        isOpenEndTimeLockAd = false;
    }
}
