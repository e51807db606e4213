/*
 * Lets the first panel's purchase through to the inherited handler only while some gold is left,
 * and has a store button that opens the gold window before closing this one.
 */
namespace RWPN;

/// <summary>The hints that are sold for gold, with a way to the gold window.</summary>
public sealed class Window_AlreadyBuyTip : HintWindow<WindowName>
{
    public static Window_AlreadyBuyTip OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    public static Window_AlreadyBuyTip? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);

    public override void Btn_FirstPanelBuyTip()
    {
        // Tests for any gold, not for a price: 0 is refused here, while 1 already goes on to the
        // base method.
        if (GameDataManager.Gold <= 0)
        {
            RefuseForWantOfGold();
        }
        else
        {
            base.Btn_FirstPanelBuyTip();
        }
    }

    public void Btn_GoStore()
    {
        SoundManager.Instance.PlayButtonEffect();
        WindowManager.Instance.OpenWindow<Window_Store>(WindowName.Window_Store);
        Close();
    }
}
