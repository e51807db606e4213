namespace kelvaro;

/// <summary>The ground under the plum tree, deep in wet leaves; the broom sweeps them away from what lies beneath.</summary>
public sealed class Pop2_Tree : PopBase
{
    private const int LooseLeaves = 45;
    private const int HeapLeaves = 5;
    private const float SweptX = 419;
    private const float SweepSeconds = 1;

    /// <summary>Where the loose leaves lie.</summary>
    public Vector2 m_MinPos, m_MaxPos;

    /// <summary>Where the heap over the ink stick lies, and how far it spreads.</summary>
    public Vector2 m_HeapPos = new(70, 86.5f);

    public Vector2 m_HeapSpread = new(20, 50);

    [Required] public Node m_LeavesTrans = null!;

    public Template[] m_LeavesPrefab = [];

    [Required] public Node m_BroomTrans = null!;

    private readonly Queue<ItemLeaves> m_Leaves = new();
    private readonly Queue<ItemLeaves> m_UnUsedLeaves = new();
    private Tween m_BroomTweener = null!;

    public bool m_SelectBroom => Window_Bag.GetWindow().IsSelect("M3Broom");

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        for (var i = 0; i < LooseLeaves; i++)
        {
            Lay(Dice.Range(m_MinPos.X, m_MaxPos.X), Dice.Range(m_MinPos.Y, m_MaxPos.Y));
        }

        for (var i = 0; i < HeapLeaves; i++)
        {
            var (dx, dy) = ((int)m_HeapSpread.X, (int)m_HeapSpread.Y);
            Lay(m_HeapPos.X + Dice.Range(-dx, dx), m_HeapPos.Y + Dice.Range(-dy, dy));
        }

        // The broom is shown only while it sweeps: it stays in the bag.
        m_BroomTweener = m_BroomTrans.TweenAnchoredMoveX(SweptX, SweepSeconds).SetAutoKill(false).Paused()
            .OnComplete(() => m_BroomTrans.GetComponent<Image>()?.Hide());
    }

    public void AddUnUsedLeaves(ItemLeaves leaf) => m_UnUsedLeaves.Enqueue(leaf);

    /// <summary>Every leaf on the ground fades away, and the broom sweeps across.</summary>
    public void ClearLeaves()
    {
        while (m_Leaves.TryDequeue(out var leaf))
        {
            leaf.Recycle();
        }

        SoundManager.Instance.PlayEffect(SoundName.effect_cleanleave);
        m_BroomTrans.GetComponent<Image>()?.Visiable();
        if (!m_BroomTweener.IsPlaying)
        {
            m_BroomTweener.Restart();
        }
    }

    private void Lay(float x, float y)
    {
        var leaf = m_LeavesPrefab[Dice.Range(0, m_LeavesPrefab.Length)].Instantiate(m_LeavesTrans).Require<ItemLeaves>();
        leaf.Init(this);
        leaf.Init(x, y);
        m_Leaves.Enqueue(leaf);
    }
}
