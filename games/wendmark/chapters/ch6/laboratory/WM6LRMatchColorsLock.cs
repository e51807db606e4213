namespace Wendmark;

/// <summary>The colour chart on the laboratory wall: looked at, never solved; its look is the lock base's.</summary>
public sealed class WM6LRMatchColorsLock : LockBase;
