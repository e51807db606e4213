namespace Velmora.Kit;

/// <summary>The lock that a <see cref="JigsawPart"/> below it belongs to, and its way to the game's saved progress.</summary>
public interface IJigsawLock
{
    Node Node { get; }

    /// <summary>Whether pieces stay hidden until they are brought from the bag.</summary>
    bool NeedsPiecesSet { get; }

    /// <summary>The saved number; a flag that is set reads as 1.</summary>
    float Load(string key, float fallback);

    void Save(string key, float value);

    /// <summary>A piece has been let go.</summary>
    void ChargeCorrect();

    /// <summary>The keys under which a piece is saved; by default the lock's name and the piece's.</summary>
    JigsawKeys KeysOf(string piece) => JigsawKeys.Of(Node.Name + piece);
}

/// <summary>Where a piece keeps whether it was brought, whether it lies right, and where it was left.</summary>
public sealed record JigsawKeys(string Set, string Complete, string X, string Y)
{
    public static JigsawKeys Of(string name) => new("Set" + name, name + "Complete", name + "PosX", name + "PosY");
}

/// <summary>A jigsaw piece that snaps to its place, and remembers where it was left.</summary>
public class JigsawPart : DragBase
{
    private const float SnapSeconds = 0.1f;
    private const float FadeSeconds = 1;

    /// <summary>Its right anchored position.</summary>
    public Vector2 m_RegionPos;

    /// <summary>How near it must be dropped, on each axis.</summary>
    public float m_MistakeValue = 10;

    /// <summary>Whether the piece's pivot jumps under the finger, rather than keeping the point where it was gripped.</summary>
    public bool m_PivotUnderFinger;

    public bool m_Complete { get; private set; }

    /// <summary>Where the piece stood when its puzzle first opened, and where a reset sends it.</summary>
    private Vector2? m_initPost;

    /// <summary>Where it was laid when its puzzle first opened.</summary>
    protected Vector2 Home => m_initPost ?? Node.AnchoredPosition;

    private Image m_Trigger => Node.Require<Image>();

    private IJigsawLock m_Controller => Node.GetComponentInParent<IJigsawLock>()!;

    private JigsawKeys m_Keys => m_Controller.KeysOf(Node.Name);

    /// <summary>The piece that an item stands for: the prefix and then its number, from 1.</summary>
    public static JigsawPart? ForItem(string? item, string prefix, JigsawPart[] pieces) =>
        item != null && item.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(item[prefix.Length..], out var number)
            ? pieces.ElementAtOrDefault(number - 1)
            : null;

    public override void Init()
    {
        base.Init();
        m_initPost ??= Node.AnchoredPosition;
        if (m_Controller.Load(m_Keys.Complete, 0) == 1)
        {
            m_Trigger.Alpha = 1;
            Node.AnchoredPosition = m_RegionPos;
            Fix();
        }
        else if (!m_Controller.NeedsPiecesSet || m_Controller.Load(m_Keys.Set, 0) == 1)
        {
            m_Trigger.Alpha = 1;
            m_Trigger.RaycastTarget = true;
            Node.AnchoredPosition = new Vector2(
                m_Controller.Load(m_Keys.X, Node.AnchoredPosition.X),
                m_Controller.Load(m_Keys.Y, Node.AnchoredPosition.Y));
        }
    }

    /// <summary>Takes the piece off its place and back to where it started; one not yet brought stays hidden.</summary>
    public void ResetPiece()
    {
        var home = Home;
        m_Complete = false;
        m_Controller.Save(m_Keys.Complete, 0);
        m_Controller.Save(m_Keys.X, home.X);
        m_Controller.Save(m_Keys.Y, home.Y);
        Node.TweenAnchoredMove(home, SnapSeconds);
        Node.SetAsFirstSibling();
        m_Trigger.RaycastTarget = !m_Controller.NeedsPiecesSet || m_Controller.Load(m_Keys.Set, 0) == 1;
    }

    /// <summary>Lays the piece on the board when it is brought from the bag.</summary>
    public void PutOnBoard()
    {
        m_Controller.Save(m_Keys.Set, 1);
        m_Trigger.RaycastTarget = true;
        m_Trigger.TweenAlpha(1, FadeSeconds);
        Node.SetAsLastSibling();
    }

    /// <summary>Snaps the piece if it is near enough.</summary>
    public bool ChargeCorrect()
    {
        var near = NearItsPlace();
        if (near)
        {
            SetComplete();
        }

        return near;
    }

    /// <summary>Whether it lies near enough its place to snap there.</summary>
    protected bool NearItsPlace() =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(Node.AnchoredPosition - m_RegionPos), new Vector2(m_MistakeValue));

    public void SetComplete()
    {
        m_Controller.Save(m_Keys.Complete, 1);
        m_Trigger.Alpha = 1;
        Node.TweenAnchoredMove(m_RegionPos, SnapSeconds);
        Fix();
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        if (m_PivotUnderFinger)
        {
            m_Offset = Vector2.Zero;
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        Node.SetAsLastSibling();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        m_Controller.Save(m_Keys.X, Node.AnchoredPosition.X);
        m_Controller.Save(m_Keys.Y, Node.AnchoredPosition.Y);
        ChargeCorrect();
        m_Controller.ChargeCorrect();
    }

    private void Fix()
    {
        m_Complete = true;
        m_Trigger.RaycastTarget = false;
        Node.SetAsFirstSibling();
    }
}
