namespace Scrpts.Game01;

/// <summary>The effects that the village's puzzles play of themselves.</summary>
internal static class LockSounds
{
    public const string Gear = "gear";
    public const string Lock = "Lock";
    public const string WoodenDoor = "Woodendoor";
    public const string IronGate = "Irongate";
    public const string DaggerLoose = "daggerLoose";
}
