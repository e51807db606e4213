namespace Wendmark;

/// <summary>The common room's kitchen: its stove, tap, cool box and shelf are close-ups and targets of their own.</summary>
public sealed class WMCommonRooKitchen : MissionBase;
