namespace Velmora.Kit.Steps;

/// <summary>The picture hints in story order, as a game's table lists them and its save keeps what was bought.</summary>
public abstract class HintStock
{
    public List<TipsInfo> tipConsume = [];

    public TipsInfo? GetTipInfoByID(int id) => tipConsume.Find(hint => hint.ID > 0 && hint.ID == id);
}

/// <summary>A picture hint.</summary>
public sealed class TipsInfo
{
    /// <summary>(The room's number + 1) x 1000 + a running number.</summary>
    public int ID;

    /// <summary>The picture, and the id of its caption.</summary>
    [Names(ContentKind.Sprite)] public string picName = "";

    public int useGold;

    /// <summary>Whether it has been bought.</summary>
    public bool unlock;

    /// <summary>
    /// The progress keys, joined by commas, of the step that it helps with. Keys joined by "|" are alternatives: a step
    /// whose key is cleared again later (an item sent on, then taken) stays done by the key that follows it.
    /// </summary>
    public string condition = "";

    public bool IsUsedUp() => ID < 1 || condition.Split(',').All(
        keys => keys.Split('|').Any(TemplateGame.Current.Progress.GetOpreationData));
}
