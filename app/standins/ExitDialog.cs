namespace Velmora.App;

/// <summary>Asks before the back key ends the application.</summary>
public sealed class ExitDialog : Component
{
    public void Btn_Leave() => Application.Quit();

    public void Btn_Stay() => Node.Destroy();
}
