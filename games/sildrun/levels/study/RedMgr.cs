namespace Game02;

/// <summary>Level 12's red light path, the first of the two: solved, it hands over to the green one.</summary>
public sealed class RedMgr : LightPathLock
{
    public const string Solved = "PCM12RedMgr";

    private static readonly float[] Through = [91.46f, 165.89f, 233, 309, 399.46f];
    private static readonly float[] Short = [40, 110, 187, 260, 342];

    /// <summary>The green path.</summary>
    [Required] public GreenMgr m_MyGreen = null!;

    protected override float[] ThroughWidths => Through;

    protected override float[] ShortWidths => Short;

    protected override float ResetWidth => 8;

    // Once solved, the red path is never shown again; the cable's pop-up opens the green one in its place.
    protected override void OnCreate()
    {
        if (GameDataManager.GetOpreationData(Solved))
        {
            m_MyGreen.Node.SetActive(true);
            Node.SetActive(false);
        }
    }

    public override void LockReset() => ResetAll();

    public void ResetAll() => ResetPath();

    public override void LockOpen()
    {
        base.LockOpen();
        NextLevel();
    }

    public override void NextLevel()
    {
        MissionManager.Instance.ClosePop();
        m_MyGreen.Btn_Open();
        GameDataManager.SaveOperationData(Solved);
    }
}
