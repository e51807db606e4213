/*
 * Opening the window sets no text, so the opener must follow OpenWindow with ShowContent, which
 * looks the words up by text id.
 */
namespace Wendmark;

/// <summary>Says how the puzzle on screen is played.</summary>
public sealed class Window_GamesPlayed : WindowBase
{
    [Required] public Text m_contentText = null!;

    public static Window_GamesPlayed OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_GamesPlayed>(WindowName.Window_GamesPlayed);

    public void ShowContent([Names(ContentKind.Text)] string textId) => m_contentText.Value = LanguageManager.Instance.GetText(textId);
}
