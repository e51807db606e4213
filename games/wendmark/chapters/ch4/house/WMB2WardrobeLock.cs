namespace Wendmark;

/// <summary>
/// The wardrobe's sliders: each runs to the end of its track and back, a notch a tap, and a light over the wardrobe
/// follows it a moment later. A reset brings the sliders back, but the lights and the directions stay as they were.
/// </summary>
public sealed class WMB2WardrobeLock : LockMoveBase
{
    /// <summary>One light for each slider.</summary>
    public Node[] m_lightTrans = [];

    public Vector2[] m_lightPos { get; private set; } = [];

    /// <summary>Whether each slider is on its way back to notch 0.</summary>
    public bool[] is_rightMove { get; private set; } = [];

    public override void CloseInit()
    {
        RecordLights();
        is_rightMove = new bool[m_MoveTrans.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        RecordLights();
        foreach (var (index, light) in m_lightTrans.Index())
        {
            light.AnchoredPosition = LightPlace(index, m_Key[index]);
        }

        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        (var notch, is_rightMove[index]) = Dials.Bounce(m_MyKey[index], is_rightMove[index], m_MaxKey);
        m_MyKey[index] = notch;
        ShowStep(index, notch, 1);
        var light = m_lightTrans[index];
        CallAfter(StepSeconds, () => light.AnchoredPosition = LightPlace(index, notch));
        Judge();
    }

    public override void LockReset() => ShowAll(Start);

    /// <summary>Dragged along its track, a slider goes the way the finger goes, and stops at the track's end.</summary>
    protected override bool? StepForward(int index) => Slide(index, onwards: true);

    protected override bool StepBack(int index) => Slide(index, onwards: false);

    /// <summary>Solved some other way too: every slider slides to its notch.</summary>
    public override void LockOpen()
    {
        foreach (var (index, notch) in m_Key.Index())
        {
            ShowStep(index, notch, 1);
        }

        m_MyKey = [.. m_Key];
        base.LockOpen();
    }

    // A step onwards raises the notch; the slider then keeps on that way when tapped, as a tap's own step does.
    private bool Slide(int index, bool onwards)
    {
        var notch = m_MyKey[index] + (onwards ? 1 : -1);
        if (notch >= 0 && notch < m_MaxKey)
        {
            is_rightMove[index] = !onwards;
            Btn_TriggerClick(index);
        }

        return true;
    }

    private void RecordLights()
    {
        if (m_lightPos.Length == 0)
        {
            m_lightPos = [.. m_lightTrans.Select(light => light.AnchoredPosition)];
        }
    }

    private Vector2 LightPlace(int index, int notch) => m_lightPos[index] + (notch * m_Distance);
}
