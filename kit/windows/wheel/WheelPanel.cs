namespace Velmora.Kit;

/// <summary>The buttons and counts beside a lucky wheel, in each stage of a spin.</summary>
/// <param name="Video">The button that arms a spin with a video.</param>
/// <param name="SpinsLeft">Shown while there are any.</param>
/// <param name="UsedUp">Shown in its place when there are none.</param>
/// <param name="Words">What the two counts say.</param>
public sealed record WheelPanel(Node Video, Node Spin, Node Close, Text SpinsLeft, Text UsedUp, WheelWords Words)
{
    public WheelPanel(Node video, Node spin, Node close, Text spinsLeft, Text usedUp)
        : this(video, spin, close, spinsLeft, usedUp, WheelWords.Chinese)
    {
    }

    public void ShowAtRest(int spins)
    {
        var hasSpins = spins > 0;
        ShowButtons(video: hasSpins, spin: false, close: true);
        ShowCount(spins);
        SpinsLeft.Node.SetActive(hasSpins);
        UsedUp.Node.SetActive(!hasSpins);
        UsedUp.Value = Words.UsedUp;
    }

    public void ShowArmed() => ShowButtons(video: false, spin: true, close: true);

    public void ShowSpinning(int spins)
    {
        ShowCount(spins);
        ShowSpinning();
    }

    /// <summary>No button shows while the wheel turns, so that a spin cannot be left unpaid.</summary>
    public void ShowSpinning() => ShowButtons(video: false, spin: false, close: false);

    private void ShowButtons(bool video, bool spin, bool close)
    {
        Video.SetActive(video);
        Spin.SetActive(spin);
        Close.SetActive(close);
    }

    private void ShowCount(int spins) => SpinsLeft.Value = string.Format(Words.SpinsLeft, Math.Max(spins, 0));
}
