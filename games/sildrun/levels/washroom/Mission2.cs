namespace Game02;

/// <summary>The washroom.</summary>
public sealed class Mission2 : MissionBase;
