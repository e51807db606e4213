namespace TS10;

/// <summary>The keypad of a door view.</summary>
public abstract class DoorKeypad : PMBase
{
    public override void Success()
    {
        Owner<DoorBase>().SuccessPassword();
        Dismiss();
    }
}
