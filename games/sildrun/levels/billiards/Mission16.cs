namespace Game02;

/// <summary>Level 16, the billiard room: built from its template alone; its open door is the base's way on.</summary>
public sealed class Mission16 : MissionBase;
