namespace Wendmark;

/// <summary>The mansion's dining room: its sideboard and music box are targets and close-ups of their own.</summary>
public sealed class WMP8DiningRoom : MissionBase;
