namespace Wendmark;

/// <summary>
/// A clue lying in a solved close-up: shown only while the casebook lacks it, so that neither a quit nor a second
/// look writes it twice. Its tap saves it and writes it in.
/// </summary>
public sealed class WM8DMClue : Component
{
    /// <summary>The clue's number, 1 to 4.</summary>
    public int m_clue;

    /// <summary>The tap: into the casebook's next slot, and written in.</summary>
    public void TakeClue()
    {
        WM8DMNote.SaveClue(m_clue);
        Node.SetActive(false);
        WM8DMNote.ShowClue(m_clue);
    }

    protected override void OnEnable()
    {
        if (WM8DMNote.IsFound(m_clue))
        {
            Node.SetActive(false);
        }
    }
}
