namespace Wendmark;

/// <summary>Shows the player's gold on its node's text, and keeps it current as the wallet changes.</summary>
public sealed class GoldText : Component
{
    public void Refresh() => Node.Require<Text>().Value = $"{GameDataManager.Gold}";

    protected override void OnCreate() =>
        NotificationCenter.Instance.addObserver(_ => Refresh(), this, NotificationName.RefreshGlod);

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);
}
