namespace Game;

/// <summary>The buttons and counts beside a lucky wheel, in each stage of a spin.</summary>
/// <param name="Video">The button that arms a spin with a video.</param>
/// <param name="SpinsLeft">Shown while there are any.</param>
/// <param name="UsedUp">Shown in its place when there are none.</param>
public sealed record WheelPanel(Node Video, Node Spin, Node Close, Text SpinsLeft, Text UsedUp)
{
    public void ShowAtRest(int spins)
    {
        var hasSpins = spins > 0;
        ShowButtons(video: hasSpins, spin: false, close: true);
        ShowCount(spins);
        SpinsLeft.Node.SetActive(hasSpins);
        UsedUp.Node.SetActive(!hasSpins);
        UsedUp.Value = "抽奖次数已用完（每日0点刷新）";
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

    private void ShowCount(int spins) => SpinsLeft.Value = $"剩余抽奖次数:{Math.Max(spins, 0)}";
}
