namespace Scrpts.Game01;

/// <summary>The hall gate: four badges in, and its four wheels turn one after another before it opens.</summary>
public class LockSetItemAnim : NamedSlotLock
{
    private const float TurnSeconds = 1;
    private const float QuarterTurns = 270;
    private const int Wheels = 4;
    private const string GateOpened = "44";

    /// <summary>The wheels, turned in order, back and forth.</summary>
    public Image[] imagesAnim = [];

    /// <summary>Shown as the wheels begin.</summary>
    public Image[] imagesVis = [];

    /// <summary>Faded out as each of the first three wheels stops.</summary>
    public Image[] imagesHide = [];

    protected override string[] FixedNames => ["M3RedBadge", "M2BlueBadge", "M1GreenBadge", "M1PurpleBadge"];

    public override void LockOpen()
    {
        base.LockOpen();
        Locks.StartChat(GateOpened, save: true);
    }

    protected override void Filled()
    {
        Array.ForEach(imagesVis, image => image.Visiable());
        var turns = Tweens.Sequence();
        foreach (var (index, wheel) in imagesAnim.Take(Wheels).Index())
        {
            var way = index % 2 == 0 ? -1 : 1;
            turns.AppendCallback(() => WheelStarts(index));
            turns.Append(wheel.Node.TweenRotate(way * QuarterTurns, TurnSeconds, RotateMode.Beyond360));
        }

        OpenAfter(Wheels * TurnSeconds);
    }

    private void WheelStarts(int index)
    {
        imagesHide.ElementAtOrDefault(index - 1)?.Hide();
        if (index == Wheels - 1)
        {
            Locks.PlaySound(LockSounds.IronGate);
        }
    }
}
