namespace Scrpts.Game01;

/// <summary>Triggers to tap in order; after a wrong order they blink. A gear turns as it opens.</summary>
public class LockClickBase : Velmora.Kit.Locks.LockClickBase
{
    public override void LockOpen()
    {
        base.LockOpen();
        Locks.PlaySound(LockSounds.Gear);
    }
}
