namespace Game02;

/// <summary>
/// One of level 12's two light paths: windows are opened and barriers tapped in turn, and the line grows through each
/// open window to the next barrier. A shut window stops it short, and the whole path starts again half a second later.
/// </summary>
public abstract class LightPathLock : LockBase
{
    private const float LineHeight = 10;
    private const float ResetDelay = 0.5f;
    private const float FinishDelay = 0.3f;

    /// <summary>The line; its width is set, its height is always 10.</summary>
    [Required] public Image m_MyLine = null!;

    /// <summary>The first barrier, in front of window 0; also its tap target.</summary>
    [Required] public Image m_FristBarrie = null!;

    /// <summary>Each window's picture, shut.</summary>
    public Image[] m_MyImage = [];

    /// <summary>Each window's picture, open.</summary>
    public Image[] m_MyOpneImage = [];

    /// <summary>Barrier k stands behind window k, in front of window k + 1.</summary>
    public Image[] m_MyBarrier = [];

    /// <summary>The tap target of barrier k.</summary>
    public Image[] m_MyBarrierBut = [];

    private readonly LightPath _path = new();

    public LightPath Path => _path;

    /// <summary>How far the line reaches through each window, from window 0.</summary>
    protected abstract float[] ThroughWidths { get; }

    /// <summary>How far it reaches when the window is shut, stopping against it.</summary>
    protected abstract float[] ShortWidths { get; }

    protected abstract float ResetWidth { get; }

    public override void CloseInit()
    {
        base.CloseInit();
        ShowReset();
    }

    public void IClickBut0() => TapWindow(0);

    public void IClickBut1() => TapWindow(1);

    public void IClickBut2() => TapWindow(2);

    public void IClickBut3() => TapWindow(3);

    public void IClickBut4() => TapWindow(4);

    public void IClickFristBarrier() => TapBarrier(m_FristBarrie, m_FristBarrie, 0);

    public void IClickBarrier0() => TapBarrier(0);

    public void IClickBarrier1() => TapBarrier(1);

    public void IClickBarrier2() => TapBarrier(2);

    public void IClickBarrier3() => TapBarrier(3);

    /// <summary>The whole path starts again; the window opened last is kept in mind.</summary>
    protected void ResetPath()
    {
        PlayTouchSound();
        CancelCalls();
        _path.Reset();
        ShowReset();
    }

    /// <summary>What the path does once the line has passed the last window.</summary>
    public abstract void NextLevel();

    private void TapWindow(int window)
    {
        PlayTouchSound();
        var tap = _path.TapWindow(window);
        if (tap.Reset)
        {
            LockReset();
            return;
        }

        if (tap.Closed is { } closed)
        {
            ShowWindow(closed, open: false);
        }

        if (tap.Opened is { } opened)
        {
            ShowWindow(opened, open: true);
        }
    }

    private void TapBarrier(int barrier) =>
        TapBarrier(m_MyBarrier[barrier], m_MyBarrierBut[barrier], barrier + 1);

    private void TapBarrier(Image barrier, Image button, int window)
    {
        PlayTouchSound();
        barrier.Hide();
        button.RaycastTarget = false;
        if (!_path.TapBarrier(window))
        {
            GrowTo(ShortWidths[window]);
            CallAfter(ResetDelay, LockReset);
            return;
        }

        GrowTo(ThroughWidths[window]);
        if (window + 1 < LightPath.Windows)
        {
            m_MyBarrier[window].Show();
            m_MyBarrierBut[window].RaycastTarget = true;
            return;
        }

        CallAfter(FinishDelay, NextLevel);
    }

    private void ShowReset()
    {
        GrowTo(ResetWidth);
        m_FristBarrie.Show(RaycastTarget: true);
        for (var window = 0; window < LightPath.Windows; window++)
        {
            ShowWindow(window, open: false);
        }

        Array.ForEach(m_MyBarrier, barrier => barrier.Hide());
        Array.ForEach(m_MyBarrierBut, button => button.RaycastTarget = false);
    }

    private void ShowWindow(int window, bool open)
    {
        var (shown, hidden) = open ? (m_MyOpneImage[window], m_MyImage[window]) : (m_MyImage[window], m_MyOpneImage[window]);
        shown.Show();
        hidden.Hide();
    }

    private void GrowTo(float width) => m_MyLine.Node.SizeDelta = new Vector2(width, LineHeight);
}
