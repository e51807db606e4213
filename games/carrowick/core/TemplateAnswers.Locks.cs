/*
 * Answers the shared lock puzzles with this game's bag, saves, wallet and buttons.
 * GameManager.OnCreate registers the object through LockGame.Run, and it keeps no state here: each
 * call is passed on to the manager or window concerned.
 */
namespace Carrowick;

/// <summary>How the shared locks reach this game.</summary>
public sealed partial class TemplateAnswers : ILockGame
{
    /// <summary>
    /// Wraps the bag window afresh at each read. It is implemented explicitly because the class
    /// already has a public Bag of another type for the shared rooms.
    /// </summary>
    ILockBag ILockGame.Bag => new LockBag(Window_Bag.GetWindow());

    public DelayRunner Delays => CoroutineManager.Instance;

    public IEnumerable<IPuzzleButtons> AllButtons => [UIRoot.Instance.Buttons, Window_Common.GetWindow().Buttons];

    public float GetMissionData(string key, float fallback) => GameDataManager.GetMissionData(key, fallback);

    public void SaveMissionData(string key, float value) => GameDataManager.SaveMissionData(key, value);

    public void SaveMissionData(string key, string value) => GameDataManager.SaveMissionData(key, value);

    /// <summary>The skip table's price, or 1 for a lock that it does not list.</summary>
    public int SkipPrice(string lockName, int templatePrice) => GameDataManager.skipData.GetSkipInfoByNameForGold(lockName);

    public bool Pay(int price, Action bought) => Wallet.Pay(price, bought);

    /// <summary>
    /// A lock inside a pop-up uses the buttons on UIRoot, and one lying in the room uses those of
    /// the bar.
    /// </summary>
    public IPuzzleButtons Buttons(bool inPopFrame) => inPopFrame ? UIRoot.Instance.Buttons : Window_Common.GetWindow().Buttons;

    public void ClosePop() => MissionManager.Instance.ClosePop();

    public void LockOpened() => UIRoot.Instance.m_fingerHint.BeginFingerTime();

    private sealed class LockBag(Window_Bag bag) : ILockBag
    {
        public string? SelectedName => bag.SelectedName;

        public void Give(string name) => bag.Give(name);

        public void GiveQuietly(string name) => bag.GiveQuietly(name);

        public void DeleteItem(string name) => bag.DeleteItem(name);

        public void UseItem(bool destroy) => bag.UseItem(destroy);
    }
}
