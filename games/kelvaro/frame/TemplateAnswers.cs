namespace kelvaro;

/// <summary>How the shared scenes, pops and click targets reach this game.</summary>
public sealed class TemplateAnswers : ITemplateGame, ITemplateProgress
{
    /// <summary>"There is nothing more to see here."</summary>
    private const string NothingMore = "2091";

    public ITemplateProgress Progress => this;

    public ITemplateBag Bag => Window_Bag.GetWindow();

    public ITemplateFrame Frame => MissionManager.Instance;

    public string NothingMoreTextId => NothingMore;

    public int ChapterIndex => GameDataManager.Instance.ChapterIndex;

    public DelayRunner Delays => CoroutineManager.Instance;

    public bool StartChat(string paragraphId, bool save, Action? ended = null) => Window_Chat.StartChat(paragraphId, save, ended);

    public void ShowTop(string textId)
    {
        if (textId != "")
        {
            Window_Common.GetWindow().ShowFloatingText(textId);
        }
    }

    public void PlayClick() => SoundManager.Instance.PlayEffect(SoundName.effect_button);

    public void PlaySound(string name)
    {
        if (Enum.TryParse<SoundName>(name, out var sound))
        {
            SoundManager.Instance.PlayEffect(sound);
        }
    }

    public void RestartIdleFinger()
    {
    }

    public void StopIdleFinger()
    {
    }

    /// <summary>The scene manager lifts the cover itself, in its own time.</summary>
    public void RoomShown()
    {
    }

    public void OfferInterstitial() => AdManager.Instance.ShowInterstitialAd_WaitTime();

    public void NextFrame(Action action) => CoroutineManager.Instance.DelayStart(1, action);

    /// <summary>A walk by number: footsteps, and the scene kept as the one to resume, without a blend.</summary>
    public void GoTo(int room)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_foot);
        GameManager.Instance.GoTo((MissionName)room, save: true);
    }

    public int GetMissionData(string key, int fallback) => GameDataManager.Instance.GetMissionData(key, fallback);

    public void SaveMissionData(string key, int value) => GameDataManager.Instance.SaveMissionData(key, value);

    public bool IsMet(string key) => key == "" || GameDataManager.Instance.GetOpreationData(key);

    public bool GetOpreationData(string key) => GameDataManager.Instance.GetOpreationData(key);

    public void SaveOperationData(string key) => GameDataManager.Instance.SaveOperationData(key);
}
