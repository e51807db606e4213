namespace Game02;

/// <summary>Level 14, the archive: its rooms and puzzles are all template data; the dumb-waiter's car leads on.</summary>
public sealed class Mission14 : MissionBase;
