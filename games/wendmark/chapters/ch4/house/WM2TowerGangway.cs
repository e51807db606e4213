namespace Wendmark;

/// <summary>The gangway slung between the house's tower and the next.</summary>
public sealed class WM2TowerGangway : MissionBase;
