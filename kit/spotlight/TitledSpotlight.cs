namespace Velmora.Kit;

/// <summary>
/// A spotlight with a title and a finger that points into the hole from below right and keeps nudging it. A game says
/// what a title id reads and where a finished step is recorded, and may fix the hole's size.
/// </summary>
public abstract class TitledSpotlight : Spotlight
{
    private static readonly Vector2 FingerNear = new(40, -40);
    private static readonly Vector2 FingerFar = new(50, -50);

    /// <summary>The pointing finger.</summary>
    [Required] public Node m_FingerTrans = null!;

    /// <summary>The instruction.</summary>
    [Required] public Text m_text = null!;

    /// <summary>Starts a step at a point local to the guide.</summary>
    public void InitClick([Names(ContentKind.Text)] string title, Vector2 position, float radius, string step, Action? finished)
    {
        ShowTitle(title);
        Tweens.Kill(m_FingerTrans);
        OpenStep(position, HoleRadius(radius), step, finished);
        m_FingerTrans.Require<Image>().Color = Color.White;
        m_FingerTrans.Point(position + FingerNear, position + FingerFar);
        Journal.Info($"============{step}===============");
    }

    public void InitClick([Names(ContentKind.Text)] string title, Node target, float radius, string step, Action? finished)
    {
        var center = UIPointConvert(target);
        MarkTarget(center);
        InitClick(title, center, radius, step, finished);
    }

    public void InitClick([Names(ContentKind.Text)] string title, Node target, string step, Action? finished) =>
        InitClick(title, target, Math.Max(target.Size.X, target.Size.Y) / 2, step, finished);

    /// <summary>The centre of a control, local to the guide.</summary>
    public Vector2 UIPointConvert(Node target) => Node.ToLocal(target.ToWorld(target.Rect.Center));

    public override void Complete()
    {
        RecordStep(m_GuideName);
        Tweens.Kill(m_FingerTrans);
        base.Complete();
    }

    /// <summary>Runs as a step points at a control, with its centre local to the guide.</summary>
    protected virtual void MarkTarget(Vector2 center)
    {
    }

    /// <summary>The radius of the hole and of the taps that count, for the one a step asks.</summary>
    protected virtual float HoleRadius(float asked) => asked;

    /// <summary>Shows the title's text; an empty title leaves the line empty.</summary>
    protected virtual void ShowTitle(string title) => m_text.Value = title == "" ? "" : TextOf(title);

    protected abstract string TextOf(string id);

    protected abstract void RecordStep(string step);
}
