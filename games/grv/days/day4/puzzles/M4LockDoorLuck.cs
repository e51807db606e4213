namespace GRV;

/// <summary>A padlock whose pins, once pushed up, sink slowly. It opens when all pass their marks together.</summary>
public sealed class M4LockDoorLuck : LockBase
{
    private const float MarkStep = 7.5f;
    private const float MarkWidth = 16;
    private const float Tolerance = 3.6f;
    private const float RiseSeconds = 0.3f;

    /// <summary>The pins, one for each trigger.</summary>
    public Node[] awlTransform = [];

    /// <summary>Their marks, each with a child "redLine".</summary>
    public Node[] redLineTransform = [];

    /// <summary>How many steps each mark lies below where the template puts it.</summary>
    public int[] m_Key = [];

    /// <summary>A pin's anchored height when pushed up, and at rest.</summary>
    public float moveTopY, moveDownY;

    /// <summary>How long a pin takes to sink.</summary>
    public float downTime;

    private readonly Dictionary<int, Sequence> movelist = [];
    private bool startCheck;

    public override void CloseInit()
    {
        foreach (var (mark, steps) in redLineTransform.Zip(m_Key))
        {
            mark.Find("redLine")!.Size = new Vector2(MarkWidth, MarkStep);
            mark.SetY(mark.AnchoredPosition.Y - (steps * MarkStep));
        }

        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        var pin = awlTransform[index];
        movelist.GetValueOrDefault(index)?.Kill();
        movelist[index] = Tweens.Sequence()
            .SetTarget(pin)
            .Append(pin.TweenAnchoredMoveY(moveTopY, RiseSeconds))
            .AppendCallback(() => startCheck = true)
            .Append(pin.TweenAnchoredMoveY(moveDownY, downTime).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                movelist.Remove(index);
                startCheck &= movelist.Count > 0;
            });
    }

    public void ChenkOpen() => LockOpen();

    protected override void OnUpdate()
    {
        if (startCheck && !m_LockOpend && awlTransform.Zip(redLineTransform, IsAligned).All(aligned => aligned))
        {
            startCheck = false;
            LockOpen();
        }
    }

    private static bool IsAligned(Node pin, Node mark) => Math.Abs(pin.AnchoredPosition.Y - mark.AnchoredPosition.Y) < Tolerance;
}
