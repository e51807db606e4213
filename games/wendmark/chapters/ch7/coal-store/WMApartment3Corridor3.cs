namespace Wendmark;

/// <summary>The coal store at the landing's end: the ceiling lamp, the ball-maze box, the star box and the coal bunker.</summary>
public sealed class WMApartment3Corridor3 : MissionBase;
