namespace Game02;

/// <summary>How the shared picture stories reach this game.</summary>
public sealed partial class TemplateAnswers : IStoryGame
{
    public string TextOf(string id) => LanguageManager.Instance.GetText(id);

    /// <summary>The bag and HUD windows close while a story plays; they come back with it over, and any question with it.</summary>
    public void ShowBagAndHud(bool shown)
    {
        UIRoot.Instance.ShowHideBagForCommon(shown);
        if (!shown)
        {
            WindowManager.Instance.CloseWindow(WindowName.Window_Bag);
            WindowManager.Instance.CloseWindow(WindowName.Window_Common);
            return;
        }

        WindowManager.Instance.FindWindow<Window_CW>(WindowName.Window_CW)?.Close();
        WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);
    }

    public void PlayMusic(string name)
    {
        if (Enum.TryParse<SoundName>(name, out var music))
        {
            SoundManager.Instance.PlayBGM(music);
        }
    }

    public void AskSkipStory(Action skip) => Window_CW.OpenWindow().ShowSkipIllustrationConfirm(skip);
}
