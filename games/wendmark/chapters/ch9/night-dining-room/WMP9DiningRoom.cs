namespace Wendmark;

/// <summary>The dining room by night, the afternoon's place cards still laid.</summary>
public sealed class WMP9DiningRoom : MissionBase;
