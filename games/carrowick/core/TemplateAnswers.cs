/*
 * Lets shared rooms, pop-ups and click targets work with this game's managers. One object,
 * registered by GameManager.OnCreate, serves as both the game and its progress, which is why
 * Progress returns itself. The saved values stay in GameDataManager.
 */
namespace Carrowick;

/// <summary>How the shared rooms, pop-ups and click targets reach this game.</summary>
public sealed partial class TemplateAnswers : ITemplateGame, ITemplateProgress
{
    /// <summary>"There is nothing more to find here."</summary>
    private const string NothingMore = "535";

    public ITemplateProgress Progress => this;

    public ITemplateBag Bag => Window_Bag.GetWindow();

    public ITemplateFrame Frame => MissionManager.Instance;

    public string NothingMoreTextId => NothingMore;

    public int ChapterIndex => GameDataManager.ChapterIndex;

    /// <summary>
    /// The callback and the save flag change places on the way to ChargeStartChat.
    /// </summary>
    public bool StartChat(string paragraphId, bool save, Action? ended = null) =>
        Window_Chat.ChargeStartChat(paragraphId, ended, save);

    public void ShowTop(string textId) => UIRoot.Instance.ShowTop(textId);

    public void PlayClick() => SoundManager.Click();

    public void PlaySound(string name)
    {
        // An unknown name is silent, and so is "nullbgm", which parses but is passed over by
        // PlayIfAny.
        if (Enum.TryParse<SoundName>(name, out var sound))
        {
            SoundManager.Instance.PlayIfAny(sound);
        }
    }

    public void RestartIdleFinger() => UIRoot.Instance.m_fingerHint.setShowFinger();

    public void StopIdleFinger() => UIRoot.Instance.m_fingerHint.stopShowFinger();

    /// <summary>
    /// Ends the loading cover that MissionManager.OpenMission put up.
    /// </summary>
    public void RoomShown() => UIRoot.Instance.CloseLoading(fade: true);

    public void OfferInterstitial() => AdManager.Instance.ShowInterstitialAd_WaitTime();

    public void NextFrame(Action action) => CoroutineManager.Instance.DelayStart(1, action);

    /// <summary>
    /// Moves asked for by shared code are saved, so GoTo(13) stores MissionSucceed and the starter
    /// then counts the game as finished.
    /// </summary>
    public void GoTo(int room) => GameManager.Instance.GoTo(room, save: true);

    public int GetMissionData(string key, int fallback) => GameDataManager.GetMissionData(key, fallback);

    public void SaveMissionData(string key, int value) => GameDataManager.SaveMissionData(key, value);

    public bool IsMet(string key) => GameDataManager.IsMet(key);

    public bool GetOpreationData(string key) => GameDataManager.GetOpreationData(key);

    public void SaveOperationData(string key) => GameDataManager.SaveOperationData(key);
}
