using Velmora.Kit.Locks;

namespace Game02;

/// <summary>How the shared levels, pop-ups, click targets and locks reach this game.</summary>
public sealed partial class TemplateAnswers : ITemplateGame, ITemplateProgress, ILockGame
{
    /// <summary>"There is nothing more to see here."</summary>
    private const string NothingMore = "2004";

    public ITemplateProgress Progress => this;

    public ITemplateBag Bag => Window_Bag.GetWindow();

    ILockBag ILockGame.Bag => new LockBag(Window_Bag.GetWindow());

    public ITemplateFrame Frame => MissionManager.Instance;

    public string NothingMoreTextId => NothingMore;

    public int ChapterIndex => GameDataManager.ChapterIndex;

    public DelayRunner Delays => CoroutineManager.Instance;

    public IEnumerable<IPuzzleButtons> AllButtons => [Window_Common.GetWindow()];

    public bool StartChat(string paragraphId, bool save, Action? ended = null)
    {
        var started = Window_Chat.ChargeStartChat(paragraphId, save);
        if (started && ended != null)
        {
            Window_Chat.SetFinishCallBack(ended);
        }

        return started;
    }

    public void ShowTop(string textId) => UIRoot.Instance.ShowTop(textId);

    public void PlayClick() => SoundManager.Instance.PlayButtonEffect();

    public void PlaySound(string name)
    {
        if (Enum.TryParse<SoundName>(name, out var sound) && sound != SoundName.nullbgm)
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

    public void RoomShown() => UIRoot.Instance.CloseLoading(fade: true);

    public void OfferInterstitial() => AdManager.Instance.ShowInterstitialAd_WaitTime();

    public void NextFrame(Action action) => CoroutineManager.Instance.DelayStart(1, action);

    public void GoTo(int room) => GameManager.Instance.GoTo(room, save: true);

    public int GetMissionData(string key, int fallback) => GameDataManager.GetMissionData(key, fallback);

    /// <summary>An emptied slot is stored as "", which a slot lock reads as none.</summary>
    public int? GetMissionNumber(string key) =>
        int.TryParse(GameDataManager.GetMissionText(key), CultureInfo.InvariantCulture, out var value) ? value : null;

    public float GetMissionData(string key, float fallback) => GameDataManager.GetMissionData(key, fallback);

    public void SaveMissionData(string key, int value) =>
        GameDataManager.SaveMissionData(key, value.ToString(CultureInfo.InvariantCulture));

    public void SaveMissionData(string key, float value) =>
        GameDataManager.SaveMissionData(key, value.ToString(CultureInfo.InvariantCulture));

    public void SaveMissionData(string key, string value) => GameDataManager.SaveMissionData(key, value);

    public bool IsMet(string key) => GameDataManager.IsMet(key);

    public bool GetOpreationData(string key) => GameDataManager.GetOpreationData(key);

    public void SaveOperationData(string key) => GameDataManager.SaveOperationData(key);

    /// <summary>The skip's price is the one its template sets.</summary>
    public int SkipPrice(string lockName, int templatePrice) => templatePrice;

    public bool Pay(int price, Action bought) => Window_CW.Pay(price, bought);

    public IPuzzleButtons Buttons(bool inPopFrame) => Window_Common.GetWindow();

    public void ClosePop() => MissionManager.Instance.ClosePop();

    public void LockOpened()
    {
    }

    private sealed class LockBag(Window_Bag bag) : ILockBag
    {
        public string? SelectedName => bag.SelectedName;

        public void Give(string name) => bag.Give(name);

        public void DeleteItem(string name) => bag.DeleteItem(name);

        public void UseItem(bool destroy) => bag.UseItem(destroy);
    }
}
