namespace Wendmark;

/// <summary>How the shared picture stories reach this game.</summary>
public sealed partial class TemplateAnswers : IEndingGame
{
    public string TextOf(string id) => LanguageManager.Instance.GetText(id);

    public void ShowBagAndHud(bool shown) => UIRoot.Instance.ShowHideBagForCommon(shown);

    public void PlayMusic(string name)
    {
        if (Named(name) is { } music)
        {
            SoundManager.Instance.PlayBGM(music);
        }
    }

    // A name that is no clip of the table would play nothing without a word: it is a fault, not a silence.
    private static SoundName? Named(string name)
    {
        if (name == "")
        {
            return null;
        }

        if (Enum.TryParse<SoundName>(name, out var sound))
        {
            return sound;
        }

        Journal.Error($"no sound is called '{name}'");
        return null;
    }

    public void AskSkipStory(Action skip) => Window_CW.OpenWindow().ShowSkipIllustration(skip);

    public void BackToStart() => GameManager.Instance.BackToStart();

    public void Visit(bool rating) => AppConst.Visit(rating ? AppConst.LikeUrl : AppConst.MoreGameUrl);
}
