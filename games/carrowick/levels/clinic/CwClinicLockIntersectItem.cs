namespace Carrowick;

/// <summary>A prism of the lamp box.</summary>
public sealed class CwClinicLockIntersectItem : UntanglePoint;
