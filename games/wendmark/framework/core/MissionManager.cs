namespace Wendmark;

/// <summary>Owns the scenes and the pop-ups above them, and knows which chapter each scene belongs to.</summary>
public sealed partial class MissionManager : Component
{
    private readonly Dictionary<MissionName, Component> m_MissionDic = [];
    private readonly Dictionary<string, Component> m_PopDic = [];
    private readonly Dictionary<string, Component> m_BagPopDic = [];

    public static MissionManager Instance => Hosted<MissionManager>.On(() => GameManager.Instance.Node);

    /// <summary>The manager if the game has made one; a wipe outside play has no scenes to drop.</summary>
    public static MissionManager? Existing => Hosted<MissionManager>.Existing;

    /// <summary>Destroys every scene, pop-up and item pop-up made so far, and forgets them.</summary>
    public void ClearAll()
    {
        var made = m_BagPopDic.Values.Concat(m_MissionDic.Values).Concat(m_PopDic.Values);
        foreach (var node in made.Select(component => component.Node).Where(node => node.IsAlive()))
        {
            node.Destroy();
        }

        m_BagPopDic.Clear();
        m_MissionDic.Clear();
        m_PopDic.Clear();
    }

    protected override void OnCreate() => Hosted<MissionManager>.Adopt(this);
}
