namespace Scrpts.Game01;

/// <summary>
/// Wheels of pictures. The game has one, the carved rock of the gorge, and opening it also marks the sluice and the rock's
/// first socket as done.
/// </summary>
public class LockSpriteBase : Velmora.Kit.Locks.LockSpriteBase
{
    private static readonly string[] AlsoDone = ["M7FirstOpenStone1", "GearGame"];

    public override void LockOpen()
    {
        base.LockOpen();
        Locks.PlaySound(LockSounds.Gear);
        foreach (var key in AlsoDone.Where(key => !Locks.GetOpreationData(key)))
        {
            Locks.SaveOperationData(key);
        }
    }
}
