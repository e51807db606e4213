/*
 * Connects the shared wheel of LuckyWindow to the launcher by acting as its purse: draws and lock
 * time come from DataManager, videos from AdManager, and prizes go into DataManager.Gold. The
 * currency type changes only the wording on screen; jade and gold prizes are added to the same
 * total.
 */
using Velmora.SDK;

namespace Game;

/// <summary>The lucky wheel: a few draws a day, each armed by a video and paid in gold.</summary>
public sealed class Window_Lucky : LuckyWindow<WindowName>, ILuckyPurse
{
    /// <summary>The currency of a game that calls its gold jade.</summary>
    public const int JadeType = 1;

    public const int GoldType = 2;

    private const string GoldWord = "金币";
    private const string JadeWord = "碧玉";
    private const string EnglishGold = "gold";
    private const string EnglishJade = "jade";

    /// <summary>The child of a sector's label that names the prize for readers of English.</summary>
    private const string EnglishLine = "english";

    private int m_Type = GoldType;

    private string Currency => m_Type == JadeType ? JadeWord : GoldWord;

    int ILuckyPurse.Spins
    {
        get => DataManager.LuckyCount;
        set => DataManager.LuckyCount = value;
    }

    long ILuckyPurse.LockedUntil => DataManager.LuckyTime;

    private string EnglishCurrency => m_Type == JadeType ? EnglishJade : EnglishGold;

    protected override ILuckyPurse Purse => this;

    public static Window_Lucky OpenWindow(int type = GoldType)
    {
        var window = WindowManager.Instance.OpenWindow<Window_Lucky>(WindowName.Window_Lucky);
        // Must follow the opening, because Open sets the type back to gold.
        window.SetType(type);
        return window;
    }

    public override void Open()
    {
        base.Open();
        SoundManager.BtnEffect();
        m_Type = GoldType;
        OpenShow();
    }

    public void SetType(int type)
    {
        m_Type = type;
        foreach (var label in m_LuckyText)
        {
            // Swaps the other currency's word for the current one, so "100金币" becomes "100碧玉" for
            // jade. Repeating the same type changes nothing, since the word sought is already
            // gone. Any type but JadeType counts as gold.
            label.Value = label.Value.Replace(type == JadeType ? GoldWord : JadeWord, Currency);
            if (label.Node.Find(EnglishLine)?.GetComponent<Text>() is { } english)
            {
                english.Value = english.Value.Replace(type == JadeType ? EnglishGold : EnglishJade, EnglishCurrency);
            }
        }
    }

    void ILuckyPurse.ShowVideo(Action armed)
    {
        // Without a ready video the player only gets a message; armed is not called, so no spin is
        // armed.
        if (!AdManager.Instance.IsRewardAdOk())
        {
            UIRoot.Instance.ShowFloatingText("广告还未准备好\nThe video is not ready yet");
            return;
        }

        AdManager.Instance.ShowRewardAd(_ => armed());
    }

    void ILuckyPurse.Rested(LuckyPrize? prize)
    {
        // Tells listeners that the draws are used up, whether or not there is a prize.
        if (DataManager.LuckyCount < 1)
        {
            NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshLucky);
        }

        if (prize is not null)
        {
            UIRoot.Instance.ShowFloatingText($"获得{prize.Gold}{Currency}\nYou won {prize.Gold} {EnglishCurrency}");
            // Added before RefreshGlod is posted below, so that listeners read the new total.
            DataManager.Gold += prize.Gold;
            // The event carries the gold word even when the player was shown jade.
            GameAnalysis.LuckyEvent($"{prize.Gold}{GoldWord}");
        }

        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGlod);
    }

    protected override void PlayButtonSound() => SoundManager.BtnEffect();
}
