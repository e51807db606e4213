using Velmora.Kit.Locks;

namespace Scrpts.Game01;

/// <summary>How the shared levels, pops, click targets and locks reach the village.</summary>
public sealed class TemplateAnswers : StoredTemplateAnswers<Window_Bag>
{
    /// <summary>"There is nothing more to see here."</summary>
    private const string NothingMore = "2091";

    protected override SaveDictionary Store => GameDataManager.Progress;

    protected override Window_Bag CurrentBag => Window_Bag.GetWindow();

    protected override IPuzzleButtons Bar => Window_Common.GetWindow();

    public override ITemplateFrame Frame => MissionManager.Instance;

    public override string NothingMoreTextId => NothingMore;

    public override int ChapterIndex => GameDataManager.ChapterIndex;

    public override DelayRunner Delays => CoroutineManager.Instance;

    public override bool StartChat(string paragraphId, bool save, Action? ended = null) =>
        Window_Chat.StartChat(paragraphId, save, ended);

    public override void ShowTop(string textId) => UIRoot.Instance.ShowTop(textId);

    public override void PlayClick() => SoundManager.Instance.PlayButtonEffect();

    public override void PlaySound(string name)
    {
        if (Enum.TryParse<SoundName>(name, out var sound))
        {
            SoundManager.Instance.PlayEffect(sound);
        }
    }

    // A covering window stops the bar's idle count, which goes on where it stood once the window closes.
    public override void RestartIdleFinger() => GameDataManager.OtherOpen = false;

    public override void StopIdleFinger()
    {
        GameDataManager.OtherOpen = true;
        UIRoot.Instance.m_Guide.HideFinger();
    }

    public override void RoomShown() => UIRoot.Instance.CloseLoading(fade: true);

    public override void OfferInterstitial() => AdManager.Instance.ShowInterstitialAd_WaitTime();

    public override void GoTo(int room) => GameManager.Instance.GoTo(room, save: true);

    public override bool Pay(int price, Action bought) => Window_CW.Pay(price, bought);

    public override void ClosePop() => MissionManager.Instance.ClosePop();

    /// <summary>A text that is no number reads as 0.</summary>
    public override int GetMissionData(string key, int fallback) => GameDataManager.GetMissionData(key, fallback);

    public override float GetMissionData(string key, float fallback) => GameDataManager.GetMissioFnData(key, fallback);

    /// <summary>Every new flag also marks the play time to be saved.</summary>
    public override void SaveOperationData(string key) => GameDataManager.SaveOperationData(key);
}
