namespace Game;

/// <summary>A window of the launcher.</summary>
public abstract class WindowBase : Window<WindowName>
{
    /// <summary>The layer that the window lies in.</summary>
    public Depth m_Depth;

    public override int Layer => (int)m_Depth;

    public override void Btn_CloseWindow()
    {
        SoundManager.BtnEffect();
        Close();
    }
}
