using Velmora.Kit.Locks;

namespace Game02;

/// <summary>How the shared levels, pop-ups, click targets and locks reach this game.</summary>
public sealed partial class TemplateAnswers : StoredTemplateAnswers<Window_Bag>
{
    /// <summary>"There is nothing more to see here."</summary>
    private const string NothingMore = "2004";

    protected override SaveDictionary Store => GameDataManager.Flags;

    protected override Window_Bag CurrentBag => Window_Bag.GetWindow();

    protected override IPuzzleButtons Bar => Window_Common.GetWindow();

    public override ITemplateFrame Frame => MissionManager.Instance;

    public override string NothingMoreTextId => NothingMore;

    public override int ChapterIndex => GameDataManager.ChapterIndex;

    public override DelayRunner Delays => CoroutineManager.Instance;

    public override bool StartChat(string paragraphId, bool save, Action? ended = null)
    {
        var started = Window_Chat.ChargeStartChat(paragraphId, save);
        if (started && ended != null)
        {
            Window_Chat.SetFinishCallBack(ended);
        }

        return started;
    }

    public override void ShowTop(string textId) => UIRoot.Instance.ShowTop(textId);

    public override void PlayClick() => SoundManager.Instance.PlayButtonEffect();

    public override void PlaySound(string name)
    {
        if (Enum.TryParse<SoundName>(name, out var sound) && sound != SoundName.nullbgm)
        {
            SoundManager.Instance.PlayEffect(sound);
        }
    }

    // The game has no idle finger.
    public override void RestartIdleFinger()
    {
    }

    public override void StopIdleFinger()
    {
    }

    public override void RoomShown() => UIRoot.Instance.CloseLoading(fade: true);

    public override void OfferInterstitial() => AdManager.Instance.ShowInterstitialAd_WaitTime();

    /// <summary>An interstitial asked of the networks at once, past the pacing: the bedroom's and server room's cut-scenes.</summary>
    public static void AskInterstitial() => AdManager.Instance.ShowInterstitialAd(V_SDK.ADTYPE.A_Auto);

    public override void GoTo(int room) => GameManager.Instance.GoTo(room, save: true);

    public override bool Pay(int price, Action bought) => Window_CW.Pay(price, bought);

    public override void ClosePop() => MissionManager.Instance.ClosePop();

    /// <summary>An empty key is logged as a fault of its template.</summary>
    public override int GetMissionData(string key, int fallback) => GameDataManager.GetMissionData(key, fallback);
}
