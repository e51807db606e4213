/*
 * Starts the arrival chat once the base set-up has run; Btn_Next then moves on to the next level,
 * saving.
 */
namespace Game02;

/// <summary>Level 3, the laboratory.</summary>
public sealed class Mission3 : MissionBase
{
    private const string Arrival = "3";
    private const int NextLevel = 3;

    public override void Init(MissionName name)
    {
        base.Init(name);
        Window_Chat.ChargeStartChat(Arrival, save: true);
    }

    public void Btn_Next() => GameManager.Instance.GoTo(NextLevel, save: true);
}
