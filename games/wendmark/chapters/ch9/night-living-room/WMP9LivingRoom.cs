namespace Wendmark;

/// <summary>The living room by night: the candy board on the coffee table, the bead cabinet under its lamp, the cold hearth.</summary>
public sealed class WMP9LivingRoom : MissionBase;
