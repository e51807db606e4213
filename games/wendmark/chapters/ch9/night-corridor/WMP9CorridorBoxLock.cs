namespace Wendmark;

/// <summary>
/// The disc box on the corridor's console: three brass discs that share a hole with their neighbours, each turning a
/// quarter at a tap and carrying its balls along. It opens once the balls, which look alike, fill the right holes.
/// </summary>
public sealed class WMP9CorridorBoxLock : LockBase
{
    private const float TurnSeconds = 0.1f;

    /// <summary>Steps in a full turn of a disc.</summary>
    public int m_MaxKey;

    public int m_Power;

    /// <summary>Where each ball starts, and where it is.</summary>
    public int[] m_initKey = [];

    public int[] m_MyKey = [];

    /// <summary>The holes that must be filled, in any order.</summary>
    public int[] m_Key = [];

    public Image[] m_ballImage = [];

    public Vector2[] m_ballVector = [];

    /// <summary>Where the balls sit when no disc holds them.</summary>
    [Required] public Node m_ballParent = null!;

    /// <summary>The discs; trigger i turns disc i.</summary>
    public RotateInfo[] m_rotateInfo = [];

    public bool m_isAction;

    private DiscRing Ring => new(m_MyKey, m_rotateInfo);

    public override void OpenInit()
    {
        m_Power = Dials.DegreesPerStep(m_MaxKey);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = [.. m_initKey];
        m_ballVector = [.. m_ballImage.Select(ball => ball.Node.AnchoredPosition)];
        m_Power = Dials.DegreesPerStep(m_MaxKey);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        RotateImage(index);
    }

    public void RotateImage(int index)
    {
        if (m_isAction)
        {
            return;
        }

        m_isAction = true;
        var carried = GetInfoKey(index);
        var disc = m_rotateInfo[index];
        if (carried.Length == 0 || disc.m_rotateImage is not { } picture)
        {
            m_isAction = false;
            return;
        }

        var step = disc.m_isRight ? m_Power : -m_Power;
        foreach (var ball in carried)
        {
            // Carried by the disc, turned back against it, so that each ball stays upright.
            var node = m_ballImage[ball].Node;
            node.SetParent(picture.Node);
            node.TweenRotate(-step, TurnSeconds, RotateMode.Added);
        }

        picture.Node.TweenRotate(step, TurnSeconds, RotateMode.Added).OnComplete(() =>
        {
            m_isAction = false;
            OpenIf(isEqualsKey());
        });
        RotateIndex(index);
    }

    /// <summary>The balls on a disc, in ball order.</summary>
    public int[] GetInfoKey(int index) => Ring.BallsOn(index);

    /// <summary>Carries every ball on the disc one hole along it.</summary>
    public void RotateIndex(int index)
    {
        var disc = m_rotateInfo[index];
        foreach (var ball in GetInfoKey(index))
        {
            SetMyKeyVaule(ball, disc.m_isRight ? GetRightRotateIndex(ball, disc.m_index) : GetReverseRotateIndex(ball, disc.m_index));
        }
    }

    public void SetMyKeyVaule(int ball, int hole) => m_MyKey[ball] = hole;

    /// <summary>The place of the ball's hole in a disc's list, or -1 when the disc does not reach it.</summary>
    public int GetRotateInfoForIndex(int ball, int[] ids) => Array.IndexOf(ids, m_MyKey[ball]);

    /// <summary>The hole after the ball's in the list, the first after the last.</summary>
    public int GetRightRotateIndex(int ball, int[] ids) => ids[(GetRotateInfoForIndex(ball, ids) + 1) % ids.Length];

    /// <summary>The hole before the ball's in the list, the last before the first.</summary>
    public int GetReverseRotateIndex(int ball, int[] ids)
    {
        var place = GetRotateInfoForIndex(ball, ids);
        return ids[place <= 0 ? ids.Length - 1 : place - 1];
    }

    /// <summary>Whether the holes filled are the answer's, whichever ball sits where.</summary>
    public bool isEqualsKey()
    {
        int[] filled = [.. m_MyKey.Order()];
        int[] wanted = [.. m_Key.Order()];
        return filled.Length >= wanted.Length && wanted.Index().All(hole => filled[hole.Index] == hole.Item);
    }

    public override void LockOpen()
    {
        Array.ForEach(m_ballImage, ball => ball.InVisiable());
        base.LockOpen();
    }

    public override void LockReset()
    {
        if (m_isAction)
        {
            return;
        }

        foreach (var picture in m_rotateInfo.Select(disc => disc.m_rotateImage).OfType<Image>())
        {
            Tweens.Kill(picture.Node);
        }

        foreach (var (index, ball) in m_ballImage.Index())
        {
            m_MyKey[index] = m_initKey[index];
            Tweens.Complete(ball.Node);
            ball.Node.SetParent(m_ballParent);
            ball.Node.Rotation = 0;
            ball.Node.TweenAnchoredMove(m_ballVector[index], TurnSeconds);
        }
    }
}
