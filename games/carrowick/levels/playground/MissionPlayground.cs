/*
 * Opens through the base class first, then requests chat 10171.
 */
namespace Carrowick;

/// <summary>The exercise yard.</summary>
public sealed class MissionPlayground : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat("10171");
    }
}
