namespace TS10;

/// <summary>A cover that looks as if it could be scratched, and cannot.</summary>
public sealed class EaserTip : UIDETB
{
    public override void OnPointerDown(PointerEvent pointer)
    {
    }
}
