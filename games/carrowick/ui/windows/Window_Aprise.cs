namespace Carrowick;

/// <summary>Asks for a rating. However it is closed, the game is left.</summary>
public sealed class Window_Aprise : WindowBase
{
    /// <summary>The mask behind the request.</summary>
    [Required] public Node m_MaskTrans = null!;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.Fit.Cover(m_MaskTrans);
        UIRoot.Instance.HideBlack(rightNow: true);
    }

    public override void Close()
    {
        base.Close();
        WindowManager.Instance.CloseWindow(WindowName.Window_Chat);
        GameManager.Instance.BackToStart();
    }

    public void Btn_Aprise()
    {
        Application.OpenUrl(AppConst.LikeUrl);
        Close();
    }
}
