namespace Wendmark;

/// <summary>The wheel's control room: the fuse chart, the colour box, the distribution box and the big switch.</summary>
public sealed class WMControlRoom : MissionBase;

/// <summary>The colour box: three counters to be set to the numbers that the fuse chart gives their colours.</summary>
public sealed class WMColorBox : LockTextBase;
