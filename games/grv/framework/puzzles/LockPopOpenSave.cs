namespace GRV;

/// <summary>A lock that is solved by looking at it.</summary>
public class LockPopOpenSave : LockBase
{
    public override void Open()
    {
        base.Open();
        LockOpen();
    }
}
