namespace Wendmark;

/// <summary>Holds a cut-scene still while a paragraph plays, then runs it on from one of its states.</summary>
public static class PausedChat
{
    public static void Play(ClipPlayer scene, [Names(ContentKind.Paragraph)] string paragraph, string thenState)
    {
        scene.Speed = 0;
        var started = TemplateGame.Current.StartChat(paragraph, save: false, () => RunOn(scene, thenState));
        if (!started)
        {
            RunOn(scene, thenState);
        }
    }

    private static void RunOn(ClipPlayer scene, string state)
    {
        scene.Speed = 1;
        scene.Play(state);
    }
}
