using System.Globalization;

namespace Wendmark;

/// <summary>How the shared scenes, pop-ups, click targets and puzzles reach this game.</summary>
public sealed partial class TemplateAnswers : ITemplateGame, ITemplateProgress, ILockGame
{
    /// <summary>"There is nothing more to do here."</summary>
    private const string NothingMore = "535";

    public ITemplateProgress Progress => this;

    // The bag that a scene hid stays hidden while its targets and puzzles look into it; it is opened only when missing.
    public ITemplateBag Bag => OpenBag;

    ILockBag ILockGame.Bag => OpenBag;

    private static Window_Bag OpenBag => Window_Bag.FindWindow() ?? Window_Bag.OpenWindow();

    public ITemplateFrame Frame => MissionManager.Instance;

    public string NothingMoreTextId => NothingMore;

    public bool RestoresDoneTexts => true;

    public int ChapterIndex => GameDataManager.ChapterIndex;

    public DelayRunner Delays => CoroutineManager.Instance;

    public bool SolvesOnce => true;

    /// <summary>The pop-up frame's pair, and the HUD's once it is made.</summary>
    public IEnumerable<IPuzzleButtons> AllButtons =>
        Window_Common.FindWindow() is { } hud ? [UIRoot.Instance.Buttons, hud] : [UIRoot.Instance.Buttons];

    public bool StartChat(string paragraphId, bool save, Action? ended = null) =>
        Window_Chat.ChargeStartChat(paragraphId, ended, save);

    public void ShowTop(string textId) => UIRoot.Instance.ShowTop(textId);

    public void PlayClick() => SoundManager.Instance.PlayButtonEffect();

    public void PlaySound(string name)
    {
        if (Named(name) is { } sound)
        {
            SoundManager.Instance.PlayEffect(sound);
        }
    }

    public void StopSound() => SoundManager.Instance.StopEffect();

    public void RestartIdleFinger() => UIRoot.Instance.m_fingerHint.setShowFinger();

    public void StopIdleFinger() => UIRoot.Instance.m_fingerHint.stopShowFinger();

    public void RoomShown() => UIRoot.Instance.CloseLoading(fade: true);

    public void BlockInput(bool blocked) => UIRoot.Instance.BlockInput(blocked);

    public void OfferInterstitial()
    {
    }

    public void NextFrame(Action action) => CoroutineManager.Instance.DelayStart(1, action);

    public void GoTo(int room) => GameManager.Instance.GoTo(room, save: true);

    public int GetMissionData(string key, int fallback) => GameDataManager.GetMissionData(key, fallback);

    public float GetMissionData(string key, float fallback) => GameDataManager.GetMissionData(key, fallback);

    public void SaveMissionData(string key, int value) =>
        GameDataManager.SaveMissionData(key, value.ToString(CultureInfo.InvariantCulture));

    public void SaveMissionData(string key, float value) =>
        GameDataManager.SaveMissionData(key, value.ToString(CultureInfo.InvariantCulture));

    public void SaveMissionData(string key, string value) => GameDataManager.SaveMissionData(key, value);

    public bool IsMet(string key) => key == "" || GameDataManager.GetOpreationData(key);

    public bool GetOpreationData(string key) => GameDataManager.GetOpreationData(key);

    public void SaveOperationData(string key) => GameDataManager.SaveOperationData(key);

    /// <summary>A skip costs what the skip table asks for the puzzle's key.</summary>
    public int SkipPrice(string lockName, int templatePrice) => GameDataManager.skipData?.GetSkipInfoByNameForGold(lockName) ?? templatePrice;

    public bool Pay(int price, Action bought) => Wallet.Pay(price, bought);

    public IPuzzleButtons Buttons(bool inPopFrame) => inPopFrame ? UIRoot.Instance.Buttons : Window_Common.OpenWindow();

    public void ClosePop() => MissionManager.Instance.ClosePop();

    /// <summary>A solved puzzle no longer needs its how-to-play badge, and the idle finger starts over.</summary>
    public void LockOpened()
    {
        Window_Common.FindWindow()?.HideGamesArePlayed();
        UIRoot.Instance.m_fingerHint.BeginFingerTime();
    }
}
