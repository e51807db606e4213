namespace Wendmark;

/// <summary>The lift car between the ground-floor passage and the ninth floor: its floor buttons ride it up or down.</summary>
public sealed class WMP5Eelevator : MissionBase
{
    private const string NinthFloorPressed = "WMP5EelevatorTouch9";
    private const float BlackSeconds = 1.5f;

    /// <summary>Out of the car onto the floor it stands at.</summary>
    public void OnClickBack() => Btn_OnClickOpenMission(GameDataManager.GetOpreationData(NinthFloorPressed)
        ? nameof(MissionName.WM9TowerPassage)
        : nameof(MissionName.WMP5Passage));

    public void OnClickTouch9() => Ride(MissionName.WM9TowerPassage);

    public void OnClickTouch1() => Ride(MissionName.WMP5Passage);

    private static void Ride(MissionName floor) => UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
    {
        MissionManager.Instance.OpenMission(floor);
        SoundManager.Instance.PlayEffect(SoundName.elevator_open_door2);
        UIRoot.Instance.HideBlackEx(BlackSeconds);
    });
}
