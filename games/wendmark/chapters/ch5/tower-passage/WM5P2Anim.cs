namespace Wendmark;

/// <summary>
/// The tower door's animation: it opens on two doors and a shutter drops between them. Its end stores what the door's
/// handle stores, again, so that either finishes the part, and starts the drawing office.
/// </summary>
public sealed class WM5P2Anim : Component
{
    private const string DoorOpened = "WM59TowerOpenDoor";
    private const string PartOver = "P5_1over";

    public static void StoreTowerDoor()
    {
        GameDataManager.SaveOperationData(DoorOpened);
        GameDataManager.SaveOverForChapter(PartOver);
        GameDataManager.RoleSwitching = 0;
        GameDataManager.LastMission = (int)MissionName.WM5LeftRoom1;
        GameDataManager.LastHQYMission = (int)MissionName.WM5RightRoom1;
    }

    public void OpenDoorSound() => SoundManager.Instance.PlayEffect(SoundName.open_door);

    public void MoveDoorSound() => SoundManager.Instance.PlayEffect(SoundName.iron_gate_move);

    public void EndAnim()
    {
        StoreTowerDoor();
        GameManager.ClearBag();
        GameManager.Instance.StartMission((int)MissionName.WM5LeftRoom1);
    }
}
