namespace Wendmark;

/// <summary>The clock room, Mira's second room: the clock wall, the tank's pipes and the ball door.</summary>
public sealed class WM5RightRoom2 : MissionBase;
