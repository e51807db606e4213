namespace Wendmark;

/// <summary>Steps that wait for a paragraph to end.</summary>
internal static class ChatThen
{
    /// <summary>
    /// Plays the paragraph, remembered as seen, and then runs what follows; a paragraph that does not start (none, seen,
    /// or missing) does not hold what follows back.
    /// </summary>
    public static void Run(string paragraphId, Action next)
    {
        if (paragraphId == "" || !TemplateGame.Current.StartChat(paragraphId, save: true, next))
        {
            next();
        }
    }
}
