namespace GRV;

/// <summary>A place in a day. One is open at a time, and the day resumes in it.</summary>
public class MissionSceneBase : GameBase
{
    /// <summary>Whether it is entered through a fade to black.</summary>
    public bool m_IsDrakOpen = true;

    public bool IsOpen { get; private set; }

    public virtual void Btn_OpenNoAnim(Action? action) => MissionManager.Instance.OpenMissionSceneNoAnim(this, action);

    public virtual void Btn_Open(Action? action) => MissionManager.Instance.OpenMissionScene(this, action);

    public virtual void Btn_Open() => Btn_Open(null);

    /// <summary>Leaves this scene for the named one.</summary>
    public virtual void Btn_Close(string openSceneName) => MissionManager.Instance.OpenMissionSceneByName(openSceneName, true);

    public virtual void Btn_GoCorridor()
    {
        SoundManager.PlayClick();
        MissionManager.Instance.GoCorridor();
        AssetBundleManager.Instance.UnloadUnusedAssets();
    }

    public virtual void Btn_GoCorridorPreview(int previewRoomID) => MissionManager.Instance.Corridor?.OpenCorridor(previewRoomID);

    public void Btn_BackBedRoom() => Btn_Close(MissionManager.BedRoomName);

    /// <summary>Shows the scene. In a fade this happens at black, some time before <see cref="Open"/>.</summary>
    public virtual void SetActiveTrue() => Node.SetActive(true);

    public virtual void Open()
    {
        IsOpen = true;
        Node.SetActive(true);
        DataMgr.ExitSceneName = Node.Name;
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.SetActive(false);
    }
}
