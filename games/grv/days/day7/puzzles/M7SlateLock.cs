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
        ForNeighbours(m_slateBallInfo, index, (neighbour, theirs, _) => neighbour.BallAt(theirs).InVisiable());
        m_slateBallInfo[index].BallImageVisiable();
        m_Triggers[index].Node.TweenRotate(m_angle, TurnSeconds, RotateMode.Added).OnComplete(() => Turned(index));
    }

    /// <summary>Turns a table one step; the balls that it shares with its neighbours go with it.</summary>
    public static void Turn(SlateBallInfo[] tables, int index)
    {
        var table = tables[index];
        table.TurnAction();
        ForNeighbours(tables, index, (neighbour, theirs, ours) => neighbour.m_MyKey[theirs] = table.m_MyKey[ours]);
    }

    private void Turned(int index)
    {
        Turn(m_slateBallInfo, index);
        RayCastImages(m_Triggers, true);
        ForNeighbours(m_slateBallInfo, index, (neighbour, _, _) => neighbour.SetBallImage(m_ballSprite, false));
        if (m_slateBallInfo.All(other => other.isComplete()))
        {
            LockOpen();
        }
    }

    /// <summary>Passes each neighbour, with the shared position as it counts it and as this table does.</summary>
    private static void ForNeighbours(SlateBallInfo[] tables, int index, Action<SlateBallInfo, int, int> action)
    {
        if (index > 0)
        {
            action(tables[index - 1], Right, Left);
        }

        if (index < tables.Length - 1)
        {
            action(tables[index + 1], Left, Right);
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
