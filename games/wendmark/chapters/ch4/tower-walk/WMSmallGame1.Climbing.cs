namespace Wendmark;

// Stairs, the platform, the statue's ladder and the vine: a climb takes him to the foot, then up or down while the
// background scrolls to the other height.
public sealed partial class WMSmallGame1
{
    private const float ClimbSeconds = 2;
    private const float ToFootSeconds = 0.3f;

    /// <summary>A climb, by the name of the trigger he stands in.</summary>
    public void OnClickStairs(string name)
    {
        Running.PlayClick();
        switch (name)
        {
            case TriggerNames.StairsUp:
                StairsUp(1, 2, StairsTopBgY(), ClimbSeconds);
                break;
            case TriggerNames.StairsDown:
                StairsDown(2, 1, GroundBgY(), ClimbSeconds);
                break;
            case TriggerNames.PlatformUp:
                StairsUp(5, 6, UpperBgY(), ClimbSeconds);
                break;
            case TriggerNames.PlatformDown:
                ClimbDown(6, 5);
                break;
            case TriggerNames.StatueUp:
                StairsUp(7, 8, UpperBgY(), ClimbSeconds);
                break;
            case TriggerNames.StatueDown:
                ClimbDown(8, 7);
                break;
            case TriggerNames.VineUp:
                StairsUp(9, 10, UpperBgY(), ClimbSeconds);
                break;
            case TriggerNames.VineDown:
                ClimbDown(10, 9);
                break;
        }
    }

    public void StairsUp(int from, int to, float backgroundY, float seconds) => Climb(Anchor(from), Anchor(to).Y, backgroundY, seconds);

    public void StairsDown(int from, int to, float backgroundY, float seconds) => Climb(Anchor(from), Anchor(to).Y, backgroundY, seconds);

    public void TerraceUp() => Climb(Anchor(5), Anchor(6).Y, (ScreenSize.Y - BackgroundHeight) / 2, ClimbSeconds);

    public void TerraceDown() =>
        Climb(Anchor(6), Anchor(5).Y, ((ScreenSize.Y - BackgroundHeight) / 2) + (BackgroundHeight - LayerHeight), ClimbSeconds);

    private void ClimbDown(int from, int to) => StairsDown(from, to, DroppedBgY(), ClimbSeconds);

    private float StairsTopBgY() => ((ScreenSize.Y - BackgroundHeight) / 2) + (BackgroundHeight - LayerHeight);

    // Every climb starts afloat, the ledges open: with gravity on, the ledge overhead would stop him, or he would fall
    // from the top at once.
    private void Climb(Vector2 foot, float toY, float backgroundY, float seconds)
    {
        GapBridgeOver();
        UIRoot.Instance.SetTouchRaycastTarget(true);
        Player.PlayerReset();
        var player = m_playerImage.Node;
        Tweens.Sequence()
            .AppendCallback(Player.PlayerUpMove)
            .Append(player.TweenAnchoredMove(foot, ToFootSeconds))
            .Append(player.TweenAnchoredMoveY(toY, seconds))
            .Join(m_bgImage.Node.TweenAnchoredMoveY(backgroundY, seconds))
            .AppendCallback(() =>
            {
                Player.PlayerStop();
                UIRoot.Instance.SetTouchRaycastTarget(false);
            });
    }
}
