/*
 * Starts the arrival chat after the base set-up, then waits for Btn_Next to leave.
 */
namespace Game02;

/// <summary>Level 4, the lounge.</summary>
public sealed class Mission4 : MissionBase
{
    private const string Arrival = "5";
    /// <summary>
    /// Counted from zero, so 4 is level 5.
    /// </summary>
    private const int NextLevel = 4;

    public override void InitOperation()
    {
        base.InitOperation();
        Window_Chat.ChargeStartChat(Arrival, save: true);
    }

    public void Btn_Next() => GameManager.Instance.GoTo(NextLevel, save: true);
}
