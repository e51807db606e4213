namespace Velmora.Kit.Rooms;

/// <summary>A loading indicator: a node that shows while a part of it turns.</summary>
public sealed class Spinner(Node indicator, Node wheel)
{
    private const float TurnSeconds = 1;

    private readonly Tween _turn = Spin(wheel, TurnSeconds);

    /// <summary>An endless clockwise turn, paused.</summary>
    public static Tween Spin(Node node, float secondsPerTurn) =>
        node.TweenRotate(-360, secondsPerTurn, RotateMode.Beyond360)
            .SetEase(Ease.Linear).SetLoops(-1).SetAutoKill(false).Paused();

    public void Show()
    {
        _turn.Restart();
        indicator.SetActive(true);
    }

    public void Hide()
    {
        _turn.Pause();
        indicator.SetActive(false);
    }
}
