/*
 * Passes each button press to CodeEntry.Follow, redraws the lamps from the keys held afterwards,
 * and on the right code opens the room's door and takes the remote out of the bag.
 */
namespace TS10;

/// <summary>The door's remote, which judges every six presses.</summary>
public sealed class ME4Remote : MissionExtendsBase
{
    private const string m_correctKeys = "001121";

    /// <summary>One lamp for each press.</summary>
    [Required] public Image[] m_TipLights = null!;

    /// <summary>The buttons.</summary>
    [Required] public Image[] m_ItemTriggers = null!;

    private string m_myKeys = "";

    public void Btn_ItemClick(int button)
    {
        var isRight = CodeEntry.Follow(ref m_myKeys, button, m_correctKeys) == EntryResult.Right;
        var lit = isRight ? Color.Green : Color.White;
        foreach (var (index, lamp) in m_TipLights.Index())
        {
            // Follow has already updated m_myKeys, so with two keys held lamps 0 and 1 are lit and
            // the rest are clear.
            lamp.Color = index < m_myKeys.Length ? lit : Color.Clear;
        }

        if (isRight)
        {
            m_ItemTriggers.TakeTaps(false);
            Owner<Mission4>().OpenDoor();
            RemoveFromBag();
            Say("15");
        }
    }
}
