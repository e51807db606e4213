namespace GRV;

/// <summary>The talk in which Octavius asks whether he may keep his answer.</summary>
internal static class Verdict
{
    public const string Keep = "L_7009";
    public const string Erase = "L_7010";

    /// <summary>Plays it unless it has been heard or the room has ended, and reports the answer once, at its end.</summary>
    public static bool Ask(GameBase owner, [Names(ContentKind.Paragraph)] string paragraphId, Action<string> decided)
    {
        if (owner.IsDo(paragraphId) || owner.IsDo(GameDataManager.EndPuzzleKey))
        {
            return false;
        }

        var answer = Keep;
        owner.StartChat(paragraphId, end =>
        {
            if (end.AnswerID == Erase)
            {
                answer = Erase;
            }

            if (end.IsLast)
            {
                decided(answer);
            }
        });
        return true;
    }

    /// <summary>Ends the room. A death shows the badge.</summary>
    public static void CarryOut(EndPuzzle1 ending, string answer)
    {
        if (answer == Erase)
        {
            ending.OnSetEndPuzzleByRoleDie();
        }
        else
        {
            ending.OnSetEndPuzzle();
        }
    }
}
