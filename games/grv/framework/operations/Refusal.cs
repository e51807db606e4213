/*
 * Chooses exactly one reply by priority: the speaker's own line, then the paragraph, and the text
 * only when both are absent.
 */
namespace GRV;

/// <summary>How a target says "not yet".</summary>
internal static class Refusal
{
    public static void Tell(GameBase target, NormalRoomBase? speaker, string paragraphId, string textId)
    {
        if (speaker != null)
        {
            speaker.OnRoleClick();
        }
        else if (paragraphId != "")
        {
            target.StartChat(paragraphId);
        }
        else
        {
            target.ShowTip(textId);
        }
    }
}
