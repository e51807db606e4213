namespace Game02;

/// <summary>A marker a level's template may put on a passage; it does nothing of its own.</summary>
public sealed class Corridor : Component;
