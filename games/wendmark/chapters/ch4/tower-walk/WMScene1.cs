namespace Wendmark;

/// <summary>The night walk through the tower district: a scene that holds the side-scrolling level.</summary>
public sealed class WMScene1 : MissionBase
{
    /// <summary>The level.</summary>
    [Required] public WMSmallGame1 m_smallGame = null!;

    public override void Open() => base.Open();

    public override void Close()
    {
        GameDataManager.m_isSave4P2 = false;
        base.Close();
    }
}
