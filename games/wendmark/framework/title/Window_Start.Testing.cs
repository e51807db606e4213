namespace Wendmark;

// The testers' buttons. The shipped title keeps their row switched off.
public sealed partial class Window_Start
{
    private const int TestGold = 100;
    private const int CircusScene = 9;
    private const string CircusLamp = "WM_CircusTroupe_LightLamp";

    public void Btn_addGold() => GameDataManager.Gold += TestGold;

    public void Btn_DeleteInfos() => DeleteSave();

    public void Btn_OpenConsolo()
    {
        Window_Pause.OpenWindow();
        LogToScreen.Show();
    }

    /// <summary>Straight into the circus, past the tutorial, with its lamp in the bag.</summary>
    public void Btn_Circus()
    {
        GameDataManager.SaveSetting(FinishedTutorial, "1");
        GameManager.Instance.StartMission(CircusScene);
        WindowManager.Instance.CloseWindow(WindowName.Window_Start, destroy: true);
        Window_Bag.OpenWindow().GetItem(GameDataManager.GetItemInfo(CircusLamp), floating: true, save: true);
    }
}
