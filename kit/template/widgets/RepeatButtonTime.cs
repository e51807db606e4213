namespace Velmora.Kit.Steps;

/// <summary>A button that fires again at a fixed period while it is held, from the press on.</summary>
public class RepeatButtonTime : RepeatButton
{
    /// <summary>Seconds between two presses while held.</summary>
    public float pressIntervalTime = 1;

    private float pointerTime;

    protected override bool KeepsHoldOnExit => false;

    protected override bool SwapsPicture => false;

    public override void OnPointerDown(PointerEvent pointer)
    {
        pointerTime = Time.Now;
        base.OnPointerDown(pointer);
    }

    protected override bool PressIsDue()
    {
        if (Time.Now - pointerTime <= pressIntervalTime)
        {
            return false;
        }

        pointerTime = Time.Now;
        return true;
    }
}
