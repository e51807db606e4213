namespace Scrpts.Game01;

/// <summary>What the level scripts share: progress keys, lines played once, captions and sounds.</summary>
internal static class Story
{
    public static bool Has(string key) => GameDataManager.GetOpreationData(key);

    public static void Save(string key) => GameDataManager.SaveOperationData(key);

    /// <summary>Plays a paragraph unless its guard is set, and sets the guard as it opens.</summary>
    public static void Once([Names(ContentKind.Paragraph)] string paragraph, string guard, Action<string>? finished = null)
    {
        if (Has(guard))
        {
            return;
        }

        Chat(paragraph, finished);
        Save(guard);
    }

    /// <summary>Plays a paragraph; with an end handler, that runs also when the paragraph does not play.</summary>
    public static void Chat([Names(ContentKind.Paragraph)] string paragraph, Action<string>? finished = null)
    {
        if (!Window_Chat.StartChat(paragraph, save: true, finished == null ? null : () => finished(paragraph)))
        {
            finished?.Invoke(paragraph);
        }
    }

    public static void Top([Names(ContentKind.Text)] string id) => UIRoot.Instance.ShowTop(id);

    public static void Effect(SoundName name) => SoundManager.Instance.PlayEffect(name);

    public static void Music(SoundName name) => SoundManager.Instance.PlayBGM(name);

    /// <summary>Sets the effect source looping and plays the clip there.</summary>
    public static void Loop(SoundName name)
    {
        SoundManager.Instance.m_ASEffect.Loop = true;
        SoundManager.Instance.PlayLoopEffect(name);
    }

    public static void StopLoop() => SoundManager.Instance.StopLoopEffect();
}

/// <summary>A level's script that is heard walking in each time the level is shown.</summary>
public abstract class WalkedInScript : Component
{
    protected override void OnEnable()
    {
        Story.Effect(SoundName.footSteps);
        Arrived();
    }

    /// <summary>Restores the level's sounds and looks from its keys.</summary>
    protected virtual void Arrived()
    {
    }
}
