namespace Scrpts.Game01;

/// <summary>The title, shown when the village is the box's front end. Its start button asks the box first.</summary>
public sealed class Window_Start : TemplateWindow<WindowName>
{
    public Game.StartDelegate? m_StartGate;

    public void Btn_Start()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (m_StartGate?.Invoke() ?? true)
        {
            GameManager.Instance.StartGame();
        }
    }
}
