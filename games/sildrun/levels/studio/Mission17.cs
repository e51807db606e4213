namespace Game02;

/// <summary>Level 17, the studio: built from its template alone; its open door is the base's way on.</summary>
public sealed class Mission17 : MissionBase;
