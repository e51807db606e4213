namespace kelvaro;

/// <summary>A plum leaf on the ground under the tree: a tap lifts it, and the broom passing over sweeps them all.</summary>
public sealed class ItemLeaves : Component, IPointerClickHandler, IPointerEnterHandler
{
    private const float FallStartY = 261;

    [Required] public Image m_Trigger = null!;

    public Pop2_Tree m_popTree { get; private set; } = null!;

    public void Init(Pop2_Tree tree) => m_popTree = tree;

    /// <summary>Lays the leaf at a place, at a random size and angle.</summary>
    public void Init(float x, float y)
    {
        Node.AnchoredPosition = new Vector2(x, y);
        Node.LocalScale = new Vector2(Dice.Range(0.5f, 1f));
        Node.Rotation += Dice.Range(0, 360);
        m_Trigger.RaycastTarget = true;
    }

    /// <summary>Lets the leaf fall from above to a height, spinning, and then lie there.</summary>
    public void Init(float x, float y, float time)
    {
        m_Trigger.Color = Color.White;
        Node.SetAsLastSibling();
        Node.AnchoredPosition = new Vector2(x, FallStartY);
        Node.LocalScale = new Vector2(Dice.Range(0.5f, 1f));
        Node.TweenRotate(-360, Dice.Range(5, 10), RotateMode.Added).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        Node.TweenAnchoredMoveY(y, time).SetEase(Ease.Linear).OnComplete(() =>
        {
            m_Trigger.RaycastTarget = true;
            Tweens.Kill(Node);
        });
    }

    public void Recycle()
    {
        Tweens.Kill(Node);
        m_Trigger.Hide(RaycastTarget: false).OnComplete(() => m_popTree.AddUnUsedLeaves(this));
    }

    public void OnPointerClick(PointerEvent pointer) => Recycle();

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (m_popTree.m_SelectBroom)
        {
            m_popTree.ClearLeaves();
        }
    }
}
