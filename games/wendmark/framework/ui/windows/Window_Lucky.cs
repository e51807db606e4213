/*
 * Hands itself to the base wheel as its purse, so the wheel reads and changes the saved spin
 * count, asks for videos and reports prizes through the ILuckyPurse members here. A draw is armed
 * once a video has been watched, and Rested pays what it won into the player's gold. Open puts
 * m_Type back to gold without rewording the prize labels, so OpenWindow calls SetType after the
 * window is open; a type set earlier would be lost.
 */
namespace Wendmark;

/// <summary>The game's own lucky wheel: a few draws a day, each armed by a video, paid in gold. The HUD opens the box's.</summary>
public sealed class Window_Lucky : LuckyWindow<WindowName>, ILuckyPurse
{
    public delegate void OnFinishCallback();

    private const int JadeType = 1;
    private const int GoldType = 2;
    private const float PrizeTextSize = 50;
    private const string GoldWord = "金币";
    private const string GoldWordText = "2079";
    private const string JadeWordText = "2080";
    private const string Count = "[num]";
    private const string SpinsLeftText = "2071";
    private const string UsedUpText = "2072";
    private const string VideoText = "2073";
    private const string WonGoldText = "110";
    private const string WonJadeText = "2075";
    private const string VideoNotReadyText = "108";
    private const string VideoFailedText = "2076";

    /// <summary>The video button's label.</summary>
    private const string VideoLabel = "Text";

    public int m_Type;

    private OnFinishCallback? _onFinish;

    /// <summary>Offered to listeners; the wheel itself never raises it.</summary>
    public event OnFinishCallback? OnFinish
    {
        add => _onFinish += value;
        remove => _onFinish -= value;
    }

    int ILuckyPurse.Spins
    {
        get => GameDataManager.LuckyCount;
        set => GameDataManager.LuckyCount = value;
    }

    long ILuckyPurse.LockedUntil => GameDataManager.LuckyTime;

    /// <summary>
    /// The language text marks its number with [num], which becomes the format slot {0}: "Left:
    /// [num]" would turn into "Left: {0}".
    /// </summary>
    protected override WheelWords PanelWords =>
        new(Words(SpinsLeftText).Replace(Count, "{0}", StringComparison.Ordinal), Words(UsedUpText));

    protected override ILuckyPurse Purse => this;

    public static Window_Lucky OpenWindow(int type)
    {
        var window = WindowManager.Instance.OpenWindow<Window_Lucky>(WindowName.Window_Lucky);
        window.SetType(type);
        return window;
    }

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayButtonEffect();
        m_Type = GoldType;
        OpenShow();
        // A button without this child, or a child without a Text, is passed over and keeps the
        // label it has.
        if (m_LockVidoBtn.Find(VideoLabel)?.GetComponent<Text>() is { } label)
        {
            label.Value = Words(VideoText);
        }
    }

    /// <summary>Words the prizes in jade for type 1, and in gold for any other, in the player's language.</summary>
    public void SetType(int type)
    {
        // Kept as well as shown, because Rested reads it later to word the win.
        m_Type = type;
        var word = Words(type == JadeType ? JadeWordText : GoldWordText);
        foreach (var label in m_LuckyText)
        {
            label.Value = word;
        }
    }

    public void StrarTimeDown() => Rounds.CheckSpins();

    public override void Close()
    {
        base.Close();
        AdManager.Instance.HideBannerAd();
    }

    void ILuckyPurse.ShowVideo(Action armed)
    {
        // With no video ready the player gets a message and the draw stays unarmed, since armed
        // runs only from the callback below when it reports the video as watched.
        if (!AdManager.Instance.IsRewardAdOk())
        {
            UIRoot.Instance.ShowFloatingTextId(VideoNotReadyText, restart: true);
            return;
        }

        AdManager.Instance.ShowRewardAd(watched =>
        {
            if (watched)
            {
                armed();
            }
            else
            {
                UIRoot.Instance.ShowFloatingTextId(VideoFailedText, restart: true);
            }
        });
    }

    void ILuckyPurse.Rested(LuckyPrize? prize)
    {
        // Without a prize there is no message, no gold and no event.
        if (prize is null)
        {
            return;
        }

        // The type picks the sentence alone: a prize of 5 shows 5 in place of [num] and adds 5 to
        // Gold, for jade as for gold.
        var won = Words(m_Type == JadeType ? WonJadeText : WonGoldText);
        UIRoot.Instance.ShowFloatingText(won.Replace(Count, $"{prize.Gold}", StringComparison.Ordinal), restart: true, PrizeTextSize);
        GameDataManager.Gold += prize.Gold;
        GameAnalysis.LuckyEvent($"{prize.Gold}{GoldWord}");
    }

    protected override void PlayButtonSound() => SoundManager.Instance.PlayButtonEffect();

    private static string Words(string id) => LanguageManager.Instance.GetText(id);
}
