namespace GRV;

/// <summary>Turntables in a row, each a trigger. Neighbours share a ball, which goes with whichever of them turns.</summary>
public sealed class M7SlateLock : LockBase
{
    private const int Right = 1;
    private const int Left = 3;
    private const float TurnSeconds = 0.5f;

    /// <summary>The turntables, from the left.</summary>
    public SlateBallInfo[] m_slateBallInfo = [];

    /// <summary>A ball of each colour.</summary>
    public Sprite[] m_ballSprite = [];

    /// <summary>Degrees in one step.</summary>
    public int m_angle;

    public override void OpenInit()
    {
        ShowSolved();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        foreach (var table in m_slateBallInfo)
        {
            table.CopyKey();
            table.SetBallImage(m_ballSprite, true);
        }

        base.CloseInit();
    }

    public override void LockOpen()
    {
        ShowSolved();
        base.LockOpen();
    }

    public override void LockReset()
    {
        Straighten();
        CloseInit();
        RayCastImages(m_Triggers, true);
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (!IsDo("M7UseBall"))
        {
            return;
        }

        RayCastImages(m_Triggers, false);
        m_Triggers[index].Node.SetAsLastSibling();
        ForNeighbours(index, (neighbour, theirs, _) => neighbour.BallAt(theirs).InVisiable());
        m_slateBallInfo[index].BallImageVisiable();
        m_Triggers[index].Node.TweenRotate(m_angle, TurnSeconds, RotateMode.Added).OnComplete(() => Turned(index));
    }

    private void Turned(int index)
    {
        var table = m_slateBallInfo[index];
        table.TurnAction();
        RayCastImages(m_Triggers, true);
        ForNeighbours(index, (neighbour, theirs, ours) =>
        {
            neighbour.m_MyKey[theirs] = table.m_MyKey[ours];
            neighbour.SetBallImage(m_ballSprite, false);
        });
        if (m_slateBallInfo.All(other => other.isComplete()))
        {
            LockOpen();
        }
    }

    /// <summary>Passes each neighbour, with the shared position as it counts it and as this table does.</summary>
    private void ForNeighbours(int index, Action<SlateBallInfo, int, int> action)
    {
        if (index > 0)
        {
            action(m_slateBallInfo[index - 1], Right, Left);
        }

        if (index < m_slateBallInfo.Length - 1)
        {
            action(m_slateBallInfo[index + 1], Left, Right);
        }
    }

    private void ShowSolved()
    {
        Straighten();
        Array.ForEach(m_slateBallInfo, table => table.SetBallImageComplete(m_ballSprite));
    }

    private void Straighten()
    {
        foreach (var table in m_Triggers)
        {
            Tweens.Kill(table.Node);
            table.Node.Rotation = 0;
        }
    }
}
