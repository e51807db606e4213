namespace Scrpts.Game01;

/// <summary>A pause screen; play waits while it is open.</summary>
public sealed class Window_Pause : TemplateWindow<WindowName>
{
    protected override bool HoldsPlay => true;
}

/// <summary>Asks for a rating. However it is closed, the game is left.</summary>
public sealed class Window_Aprise : TemplateWindow<WindowName>
{
    public override void Close()
    {
        base.Close();
        GameManager.Instance.BackToStart();
    }

    public void Btn_Aprise()
    {
        AppConst.OpenLike();
        Close();
    }
}
