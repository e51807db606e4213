namespace Wendmark;

/// <summary>The ground-floor corridor in the dark: the mural that only a torch shows, and the disc box on the console.</summary>
public sealed class WMP9Corridor : MissionBase;
