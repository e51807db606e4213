namespace Wendmark;

/// <summary>Behind the circus at night, where Oren wakes after the first chapter.</summary>
public sealed class WMCircusPostern : MissionBase;
