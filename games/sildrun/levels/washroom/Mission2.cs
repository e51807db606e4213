namespace Game02;

/// <summary>Level 2, the washroom. Leaving it is remembered in the settings.</summary>
public sealed class Mission2 : MissionBase
{
    private const string Arrival = "2";
    private const int NextLevel = 2;

    public override void Init(MissionName name)
    {
        base.Init(name);
        Window_Chat.ChargeStartChat(Arrival, save: true);
    }

    public void Btn_Next()
    {
        GameManager.Instance.GoTo(NextLevel, save: true);
        GameDataManager.IsCompleteTwoMission = true;
    }
}
