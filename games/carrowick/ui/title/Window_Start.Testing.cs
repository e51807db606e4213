namespace Carrowick;

// The room viewer and the buttons for testers. The shipped title shows none of them.
public sealed partial class Window_Start
{
    private const int TestGold = 100;
    private const int TestRooms = 9;

    /// <summary>The room viewer.</summary>
    [Required] public Node m_MissionSelectPanel = null!;

    /// <summary>The viewer's picture.</summary>
    [Required] public Image m_MissionImage = null!;

    /// <summary>Lies on a room that has not been reached.</summary>
    [Required] public Image m_MissionLock = null!;

    /// <summary>A picture for each room.</summary>
    public Sprite[] m_MissionSprites = [];

    private LevelPicker Picker => field ??= new LevelPicker(
        m_MissionImage, m_MissionLock, () => m_MissionSprites, room => GameDataManager.GetSetttingData($"Mission{room}", false));

    public void RefreshMission(int index) => Picker.Show(index);

    public void Btn_MissionNext(int step)
    {
        SoundManager.Click();
        Picker.Step(step);
    }

    public void Btn_CloseMissionPanel()
    {
        SoundManager.Click();
        m_MissionSelectPanel.SetActive(false);
    }

    public void Btn_DeleteInfos() => DeleteSave();

    public void Btn_addGold() => GameDataManager.Gold += TestGold;

    public void Btn_OpenConsolo()
    {
        WindowManager.Instance.OpenWindow<Window_Pause>(WindowName.Window_Pause);
        LogToScreen.Show();
        GameDataManager.SaveSetting("Mission1Finish", "1");
        for (var room = 0; room < TestRooms; room++)
        {
            GameDataManager.SaveSetting($"Mission{room}", "1");
        }
    }
}
