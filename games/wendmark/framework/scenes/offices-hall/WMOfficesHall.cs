namespace Wendmark;

/// <summary>The offices hall of the tower district, where chapter 5 begins.</summary>
public sealed class WMOfficesHall : MissionBase;
