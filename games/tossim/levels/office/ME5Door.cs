namespace TS10;

/// <summary>The office's keypad, which opens the door by itself.</summary>
public sealed class ME5Door : PMBase
{
    public override void Success()
    {
        Dismiss();
        Owner<Mission5>().OpenDoor();
    }
}
