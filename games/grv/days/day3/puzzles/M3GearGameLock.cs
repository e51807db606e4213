namespace GRV;

/// <summary>Gears that slide in slots, and run once they mesh.</summary>
public sealed class M3GearGameLock : LockMoveBase
{
    /// <summary>The gears that run.</summary>
    public Image[] m_gearImage = [];

    public override void OpenInit()
    {
        base.OpenInit();
        RunGears();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        RunGears();
    }

    private void RunGears() => Array.ForEach(m_gearImage, gear => gear.Node.Spin(360, 1));
}
