namespace Game02;

/// <summary>A safe of dials that turn a step at each tap.</summary>
public sealed class SafePop : LockRotateBase;
