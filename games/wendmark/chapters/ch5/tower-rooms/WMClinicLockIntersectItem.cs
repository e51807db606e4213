namespace Wendmark;

/// <summary>A brass pin of the laser table.</summary>
public sealed class WMClinicLockIntersectItem : UntanglePoint;
