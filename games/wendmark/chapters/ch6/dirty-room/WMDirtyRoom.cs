namespace Wendmark;

/// <summary>
/// The flat nobody cleans: two flies circle the lamp for as long as the scene lives, standing while it is closed, since
/// each flight makes new tweens that nobody would see; the key box hangs by the door.
/// </summary>
public sealed class WMDirtyRoom : MissionBase
{
    private const string Arrived = "S10608";
    private const float FlightSeconds = 2;
    private static readonly Vector2 FirstOut = new(-117, -37);
    private static readonly Vector2 SecondOut = new(188, 23);
    private static readonly Vector2 FirstBack = new(-232, -86);
    private static readonly Vector2 SecondBack = new(318, 42);
    private static readonly Vector2 Facing = new(1, 1);
    private static readonly Vector2 Mirrored = new(-1, 1);

    /// <summary>The two flies.</summary>
    public Image[] m_flyImage = [];

    public Sequence? seq { get; private set; }

    public override void Init(MissionName name)
    {
        base.Init(name);
        FlyAction();
    }

    public override void Open()
    {
        base.Open();
        seq?.Play();
        Running.StartChat(Arrived, save: true);
    }

    public override void Close()
    {
        seq?.Pause();
        base.Close();
    }

    /// <summary>The door back to the ground-floor corridor.</summary>
    public void OnClickBack()
    {
        Running.PlayClick();
        OpenMission(MissionName.WMApartment1Corridor);
    }

    public void FlyAction()
    {
        seq?.Kill();
        var first = m_flyImage[0].Node;
        var second = m_flyImage[1].Node;
        seq = Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => Fly(first, Facing, FirstOut, second, Mirrored, SecondOut))
            .AppendInterval(FlightSeconds)
            .AppendCallback(() => Fly(first, Mirrored, FirstBack, second, Facing, SecondBack))
            .AppendInterval(FlightSeconds)
            .SetLoops(-1);
    }

    private static void Fly(Node first, Vector2 firstFacing, Vector2 firstTo, Node second, Vector2 secondFacing, Vector2 secondTo)
    {
        first.LocalScale = firstFacing;
        first.TweenLocalMove(firstTo, FlightSeconds);
        second.LocalScale = secondFacing;
        second.TweenLocalMove(secondTo, FlightSeconds);
    }
}
