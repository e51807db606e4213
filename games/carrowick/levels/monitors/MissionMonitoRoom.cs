/*
 * Requests chat 10170 whenever the room opens, after the base opening.
 */
namespace Carrowick;

/// <summary>The monitor room.</summary>
public sealed class MissionMonitoRoom : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat("10170");
    }
}
