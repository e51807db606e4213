namespace GRV;

/// <summary>Shows the player's gold on its node.</summary>
public sealed class GoldText : Component
{
    public void Refresh(object? arg = null) => Node.Require<Text>().Value = $"{GameDataManager.Gold}";

    // The launcher's wheel pays out on the launcher's bus.
    protected override void OnCreate()
    {
        NotificationCenter.Instance.addObserver(Refresh, this, NotificationName.RefreshGlod);
        global::NotificationCenter.Instance.addObserver(Refresh, this, global::NotificationName.RefreshGlod);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        NotificationCenter.Instance.RemoveObserver(this);
        global::NotificationCenter.Instance.RemoveObserver(this);
    }
}
