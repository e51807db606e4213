namespace Scrpts.Game01;

/// <summary>The eyes have opened: "2", the bag and the bar, and the tutorial.</summary>
public sealed class AfterCarOver : Component
{
    [Required] public Image BtnInCar = null!, BtnTrunk = null!;

    /// <summary>The eyes and the first mask, gone once the eyes are open.</summary>
    [Required] public Node Eye = null!, FirstMask = null!;

    public void EyesEnd()
    {
        Window_Chat.StartChat("2", save: true, CharacterDust);
        BeginGame.ShowBagAndHud(true);
        Eye.SetActive(false);
        FirstMask.SetActive(false);
        BtnInCar.RaycastTarget = BtnTrunk.RaycastTarget = true;
        GameDataManager.SaveOperationData(BeginGame.EyesOpened);
        GameDataManager.SaveSetting(GameManager.FirstGame, "1");
    }

    public void CharacterDust()
    {
        if (!Tutorial.IsDone)
        {
            Tutorial.Running.guide01();
        }

        WindowManager.Instance.FindWindow<Window_Chat>(WindowName.Window_Chat)?.HideDust();
    }
}
