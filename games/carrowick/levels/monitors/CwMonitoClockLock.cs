namespace Carrowick;

/// <summary>A clock whose two hands are set by buttons.</summary>
public sealed class CwMonitoClockLock : LockRotateTriggerBase;
