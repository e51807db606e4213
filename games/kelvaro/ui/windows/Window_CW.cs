/*
 * Asks or tells the player something in one box shared by the whole game. A caller opens it with
 * OpenWindow and then calls a Show method, which fills it through the inherited Ask (yes and no)
 * or Tell (OK) and afterwards overrides captions or the cancel callback where they differ. Answers
 * come back through Answer, which holds each action until the scroll has rolled up. Titles are
 * handed over as text ids, while the message itself is handed over as finished words.
 */
namespace kelvaro;

/// <summary>The message box, a scroll that unrolls: a text, and OK or yes and no, each with an action run after it rolls up.</summary>
public sealed class Window_CW : MessageBoxWindow<WindowName>
{
    /// <summary>
    /// Ids as number strings, the form GetText takes here; a TextID has to go through Id first.
    /// </summary>
    private const string UseMapText = "2071";
    private const string ChangeText = "2083";
    private const string SkipFightTitle = "2063";
    /// <summary>"不在显示" and "关闭", and the same in the other languages.</summary>
    private const string HideForGood = "2140";
    private const string CloseCaption = "2141";
    private const char CaptionSeparator = '|';

    /// <summary>The paper, cut to what has unrolled.</summary>
    [Required] public Node m_ScroolTrans = null!;

    [Required] public Node m_ScroolLeft = null!;

    [Required] public Node m_ScroolRight = null!;

    private ScrollUnroll m_CWTweener = null!;

    private static LanguageManager Words => LanguageManager.Instance;

    protected override ScreenFit Fit => UIRoot.Instance.Fit;

    protected override string YesId => Id(TextID.Yes);

    protected override string CancelId => Id(TextID.Cancel);

    public static Window_CW OpenWindow() => WindowManager.Instance.OpenWindow<Window_CW>(WindowName.Window_CW);

    public override void Init(WindowName name)
    {
        base.Init(name);
        // ScrollUnroll takes the present paper width and roller places as the open state and then
        // rolls them up, so it must be made once, before the first Unroll. Made again on a
        // rolled-up scroll, it would measure a width of zero.
        m_CWTweener = new ScrollUnroll(m_ScroolTrans, m_ScroolLeft, m_ScroolRight);
    }

    public override void Open()
    {
        base.Open();
        // Also clears IsRollingUp, without which Answer would ignore the buttons.
        m_CWTweener.Unroll();
    }

    /// <summary>The scroll rolls up first, then the box closes and the answer's action runs; a second answer meanwhile is none.</summary>
    protected override void Answer(Action? action)
    {
        if (!m_CWTweener.IsRollingUp)
        {
            // IsRollingUp is already false when this runs, so an action may open this same box
            // again, as Pay does when gold is short.
            m_CWTweener.RollUp(() => base.Answer(action));
        }
    }

    /// <summary>
    /// The price is checked and taken by Pay at the yes, not when the box opens.
    /// </summary>
    public void ShowSkipConfirm(int price, Action yes)
    {
        Ask(null, Priced(TextID.IsSkipPuzzles, price), () => Pay(price, yes));
        m_CWYesText.Value = Words.GetText(TextID.BtnSkipPuzzles);
    }

    public void ShowUseGoldConfirm(int price, Action yes) => Ask(null, Priced(TextID.ConfirmUseTip, price), () => Pay(price, yes));

    public void ShowGoldNotEnough(Action? cancel = null)
    {
        Tell(null, Words.GetText(TextID.GoldNotEnough));
        // Tell gets no action here; the callback is the only one this notice carries.
        m_CancelCallback = cancel;
    }

    public void ShowGoldNotEnough2(Action ok) => Tell(null, Words.GetText(TextID.GoldNotEnough), ok);

    /// <summary>The gold is given as the box opens, before OK.</summary>
    public void ShowRewardGold(int count)
    {
        Tell(Id(TextID.CongratulationsTitle), Words.GetText(TextID.RewardGold).Replace("[num]", $"{count}", StringComparison.Ordinal));
        GameDataManager.GoldCount += count;
    }

    public void ShowAppraiseConfirm(int count, Action yes) =>
        Ask(null, Words.GetText(TextID.Appraise).Replace("[num]", $"{count}", StringComparison.Ordinal), yes);

    /// <summary>
    /// The reward runs only if the ad reports it as given; an ad broken off with false does
    /// nothing.
    /// </summary>
    public void ShowADConfirm(int count, Action rewarded) => Ask(
        Id(TextID.TrappedTitle),
        Words.GetText(TextID.TrappedContent).Replace("[num]", $"{count}", StringComparison.Ordinal),
        () => AdManager.Instance.ShowRewardAd(given => RunIf(given, rewarded)));

    public void ShowCongratulation()
    {
        Ask(Id(TextID.CongratulationsTitle), Words.GetText(TextID.CongratulationsContent), () =>
        {
            Application.OpenUrl(AppConst.LikeUrl);
            GameManager.Instance.BackToStart();
        });
        // Both answers lead back to the start; yes opens the page first.
        m_CancelCallback = GameManager.Instance.BackToStart;
    }

    public void ShowConnectionFailed()
    {
        Tell(Id(TextID.ConnectionFailTitle), Words.GetText(TextID.ConnectionFialContent));
        UIRoot.Instance.CloseLoading(fade: false);
    }

    public void ShowUseMap(Action finished)
    {
        Tell(null, Words.GetText(UseMapText), finished);
        // Set as well as the OK action, so that finished runs whichever way the box is answered.
        m_CancelCallback = finished;
    }

    /// <summary>
    /// Only shows the price: yes runs without Pay, so any charge has to come from the caller's
    /// action.
    /// </summary>
    public void ShowSkipFight(int price, Action yes, Action no)
    {
        Ask(SkipFightTitle, Priced(TextID.IsSkipPuzzles, price), yes);
        m_CWYesText.Value = Words.GetText(TextID.BtnSkipPuzzles);
        m_CWNoText.Value = Words.GetText(TextID.BtnRetry);
        m_CancelCallback = no;
    }

    public void ShowUnLock([Names(ContentKind.Text)] string textId, Action? ok) =>
        Tell(Id(TextID.UnLockTitle), Words.GetText(textId), ok ?? (() => { }));

    public void ShowAdEnough() => Tell(null, Words.GetText(TextID.AdLimited));

    public void ShowAdNotReady() => Tell(null, Words.GetText(TextID.NoAd));

    public void ShowInfo(string text) => Tell(null, text);

    /// <param name="captions">The yes caption, and the no caption after a "|" for a question.</param>
    public void ShowInfo(string text, string captions, Action yes)
    {
        // "A|B" gives two parts and a question; "A" gives one part and a plain OK box. Parts after
        // the second are ignored.
        var parts = captions.Split(CaptionSeparator);
        if (parts.Length < 2)
        {
            Tell(null, text, yes);
            m_CWOKText.Value = parts[0];
            return;
        }

        Ask(null, text, yes);
        m_CWYesText.Value = parts[0];
        m_CWNoText.Value = parts[1];
    }

    /// <summary>The notice of the changes, which can be hidden for good.</summary>
    public void ShowChange()
    {
        Ask(null, Words.GetText(ChangeText), HideLetter);
        m_CWYesText.Value = Words.GetText(HideForGood);
        m_CWNoText.Value = Words.GetText(CloseCaption);
    }

    public void ShowChange2()
    {
        Tell(null, Words.GetText(ChangeText));
        m_CWOKText.Value = Words.GetText(CloseCaption);
    }

    protected override string TextOf(string id) => Words.GetText(id);

    private static void HideLetter()
    {
        // Window_Common reads this whenever it opens and then keeps the letter hidden; the next
        // line hides the one showing now, if there is a HUD.
        GameDataManager.Instance.CloseChange = true;
        Window_Common.FindWindow()?.m_ChangeMail.Node.SetActive(false);
    }

    /// <summary>Delivers, then takes the price; without enough gold, says so and takes nothing.</summary>
    private static void Pay(int price, Action deliver)
    {
        // A price equal to the gold passes: 3 of 3 leaves 0, while 2 of 3 brings the notice.
        if (GameDataManager.GoldCount < price)
        {
            OpenWindow().ShowGoldNotEnough();
            return;
        }

        deliver();
        // Comes after the delivery, so an exception there costs nothing, and gold changed by the
        // delivery is counted.
        GameDataManager.GoldCount -= price;
    }

    private static void RunIf(bool given, Action action)
    {
        if (given)
        {
            action();
        }
    }

    private static string Priced(TextID id, int price) =>
        Words.GetText(id).Replace("[consume]", $"{price}", StringComparison.Ordinal);

    /// <summary>
    /// The enum's number, not its name, is the text id.
    /// </summary>
    private static string Id(TextID id) => $"{(int)id}";
}
