namespace Scrpts.Game01;

/// <summary>The yin-yang door: both halves in, and the wooden door grinds open.</summary>
public class LockSetItemSound : NamedSlotLock
{
    protected override string[] FixedNames => ["M7Yin", "M7Yang"];

    protected override void Filled()
    {
        Locks.PlaySound(LockSounds.WoodenDoor);
        LockOpen();
    }
}
