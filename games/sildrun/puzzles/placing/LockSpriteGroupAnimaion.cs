namespace Game02;

/// <summary>The pictures of one trigger of a <see cref="LockSpriteGroupAnimaion"/>, and the one it must show.</summary>
public sealed class LSpriteGroup
{
    public Sprite[] m_Sprites = [];

    /// <summary>The answer.</summary>
    public int m_Key;

    /// <summary>The picture shown at the start.</summary>
    public int m_MyKey;
}

/// <summary>
/// Triggers that each step round pictures of their own; once all show their answer, an animation plays and its end opens
/// the lock. The lock is stored as solved when the animation begins, so a quit during it loses nothing.
/// </summary>
public class LockSpriteGroupAnimaion : Velmora.Kit.Locks.PictureSetsLock
{
    /// <summary>Each trigger's pictures.</summary>
    public LSpriteGroup[] m_SpriteGroup = [];

    /// <summary>The opening animation; none opens at once.</summary>
    public AnimationInfo[] m_AnimInfos = [];

    private Sequence? m_Tweener;
    private int index;

    public override void Init(params string[] parameters)
    {
        m_Key = [.. m_SpriteGroup.Select(group => group.m_Key)];
        m_MyKey = [.. m_SpriteGroup.Select(group => group.m_MyKey)];
        GenerateSequence();
        base.Init(parameters);
    }

    /// <summary>The opening animation, paused; each step's end runs the next event of the list.</summary>
    public virtual void GenerateSequence()
    {
        if (m_AnimInfos.Length > 0)
        {
            m_Tweener = AnimationInfo.InsertAll(m_AnimInfos, RotateMode.Added,
                _ => m_AnimInfos.ElementAtOrDefault(index++)?.m_CallBack?.Invoke()).SetTarget(this);
        }
    }

    public override void OpenInit()
    {
        m_Tweener?.Complete();
        base.OpenInit();
    }

    public void CompleteTween() => LockOpen();

    protected override Sprite[] PicturesOf(int index) => m_SpriteGroup[index].m_Sprites;

    protected override void Judge()
    {
        if (!Rule.IsSolved)
        {
            return;
        }

        if (m_Tweener == null)
        {
            LockOpen();
            return;
        }

        StoreSolved();
        LockOver();
        m_Tweener.OnComplete(LockOpen).Play();
    }
}
