namespace Carrowick;

/// <summary>The idle hand near the hint button; it waits behind the guide's flag "guid06".</summary>
public sealed class FingerHint : IdleFinger
{
    private const string GateKey = "guid06";

    protected override bool GateOpen => GameDataManager.GetQuidData(GateKey);
}
