/*
 * Finds the cap image and its label by node path, and lets the lock tint and relabel them. InitBg
 * has to run first: until then, or where a node is missing, the references are null and the
 * setters do nothing.
 */
namespace Wendmark;

/// <summary>One key of the typewriter: its cap, grey while chosen, and its label.</summary>
public sealed class WMPHR3TyperLetter : Component
{
    private static readonly Color Chosen = new(0.5f, 0.5f, 0.5f, 1);

    public Image? m_bgImage { get; private set; }

    public Text? m_text { get; private set; }

    public void InitBg()
    {
        m_bgImage = Node.Find("bgImage")?.GetComponent<Image>();
        m_text = Node.Find("bgImage/Text")?.GetComponent<Text>();
    }

    public void Selected() => SetColour(Chosen);

    public void CancelSelected() => SetColour(Color.White);

    public void SetText(string label)
    {
        if (m_text != null)
        {
            m_text.Value = label;
        }
    }

    private void SetColour(Color colour)
    {
        if (m_bgImage != null)
        {
            m_bgImage.Color = colour;
        }
    }
}
