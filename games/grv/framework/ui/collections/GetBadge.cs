namespace GRV;

/// <summary>Presents a room's badge. Before the last day, the porter then has a word and sees the player out.</summary>
public sealed class GetBadge : GameBase
{
    public override void Init()
    {
        base.Init();
        UIRoot.Instance.getBadge = this;
    }

    public void ShowBadge(int room) => Window_GetBadge.OpenWindow().ShowBadge(room, () =>
    {
        if (GameDataManager.LastMission != GameDataManager.LastDay)
        {
            StartChat1("C" + (room - 1), () => MissionManager.Instance.NowOpenScene?.Btn_GoCorridor());
        }
    });
}
