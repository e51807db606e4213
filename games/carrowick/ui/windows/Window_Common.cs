namespace Carrowick;

/// <summary>The HUD, with the settings, the hints, the puzzle buttons and the launcher's lucky wheel.</summary>
public sealed class Window_Common : HudWindow<WindowName>
{
    /// <summary>Skip and reset, for puzzles outside the pop-up frame.</summary>
    [Required] public PuzzleButtons Buttons = null!;

    /// <summary>The button of the launcher's lucky wheel.</summary>
    [Required] public Node m_LuckyObj = null!;

    protected override int Gold => GameDataManager.Gold;

    public static Window_Common GetWindow() => WindowManager.Instance.GetWindow<Window_Common>(WindowName.Window_Common)!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        Buttons.HideBoth();
        m_LuckyObj.SetActive(V_SDK.Tools.IsShowLuckyBtn());
    }

    public void GoBack() => GameDataManager.DeleteLasetData();

    public void Btn_Help()
    {
        SoundManager.Click();
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }

    public void Btn_BackToStart() => Window_Setting.OpenByButton(inPlay: true);

    public void Btn_Lucky() => Game.Window_Lucky.OpenWindow(Game.Window_Lucky.GoldType);
}
