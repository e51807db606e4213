/*
 * Runs the base opening first, then requests chat paragraph 10029.
 */
namespace Carrowick;

/// <summary>The punishment cell.</summary>
public sealed class MissionBrigRoom : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat("10029");
    }
}
