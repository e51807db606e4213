namespace kelvaro;

/// <summary>A close-up holding a puzzle, solved once its progress key holds 1; it restores its look from that key.</summary>
public class LockBase : BagPopBase
{
    /// <summary>The puzzle's progress key.</summary>
    public string m_OpreationName = "";

    /// <summary>The story step that solving it completes, by play or by a skip; -1 for none.</summary>
    public int m_SolvedStep = -1;

    /// <summary>Whether the puzzle is solved.</summary>
    public bool m_LockOpen { get; private set; }

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_LockOpen = GameDataManager.Instance.GetOpreationData(m_OpreationName);
        if (m_LockOpen)
        {
            OpenInit();
        }
        else
        {
            CloseInit();
        }
    }

    /// <summary>The solved look.</summary>
    public virtual void OpenInit()
    {
    }

    /// <summary>The unsolved look, and the controls armed.</summary>
    public virtual void CloseInit()
    {
    }

    /// <summary>Stores the puzzle as solved, by play or by a skip.</summary>
    public virtual void LockOpen()
    {
        GameDataManager.Instance.SaveOperationData(m_OpreationName);
        m_LockOpen = true;
        if (m_SolvedStep != -1)
        {
            GameDataManager.Instance.StepNow = m_SolvedStep;
        }
    }

    public override void MakeLockOpen() => LockOpen();
}
