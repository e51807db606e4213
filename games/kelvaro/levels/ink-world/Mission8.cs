namespace kelvaro;

/// <summary>The side yard of the painted world, by the well.</summary>
public sealed class Mission8 : InkWorldMission
{
    protected override Ripple Ripples => new(1, 0.2f, 0.1f, 0.1f, 0, 0, 0.5f, WholeSeconds: false);

    public override void ChargeChat() => Window_Chat.StartChat("61", save: true);
}
