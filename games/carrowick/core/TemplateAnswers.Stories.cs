/*
 * Connects the shared picture stories to this game's texts, music, windows and links by passing
 * each request on.
 */
namespace Carrowick;

/// <summary>How the shared picture stories reach this game.</summary>
public sealed partial class TemplateAnswers : IEndingGame
{
    public string TextOf(string id) => LanguageManager.Instance.GetText(id);

    public void ShowBagAndHud(bool shown) => UIRoot.Instance.ShowHideBagForCommon(shown);

    public void PlayMusic(string name)
    {
        // A name that SoundName lacks leaves the current music playing instead of throwing.
        if (Enum.TryParse<SoundName>(name, out var music))
        {
            SoundManager.Instance.PlayBGM(music);
        }
    }

    public void AskSkipStory(Action skip) => Window_CW.OpenWindow().ShowSkipIllustration(skip);

    public void BackToStart() => GameManager.Instance.BackToStart();

    public void Visit(bool rating) => AppConst.Visit(rating ? AppConst.LikeUrl : AppConst.MoreGameUrl);
}
