namespace Wendmark;

/// <summary>The pillar hall's room: the flashlight's beam flickers as it is first switched on.</summary>
public sealed class P2L4MainPanel : MPanelBase
{
    private const float BlinkSeconds = 1;
    private const int Blinks = 4;

    public Image? m_Flashlight;

    public void UseFlashlightCall()
    {
        if (m_Flashlight == null)
        {
            return;
        }

        m_Flashlight.Node.SetActive(true);
        m_Flashlight.RunBlink(BlinkSeconds, Blinks, () => m_Flashlight.Node.SetActive(false));
    }
}
