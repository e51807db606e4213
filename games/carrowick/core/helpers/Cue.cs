namespace Carrowick;

/// <summary>Lets a scripted scene wait for a callback.</summary>
public static class Cue
{
    /// <summary>Starts something, and is done once that has called back.</summary>
    public static IWait Of(Action<Action> start)
    {
        var done = false;
        start(() => done = true);
        return Wait.Until(() => done);
    }

    /// <summary>Plays a paragraph that is not remembered, and is done at its end.</summary>
    public static IWait Chat([Names(ContentKind.Paragraph)] string id) => Of(done => Window_Chat.ChargeStartChatNoSave(id, done));
}
