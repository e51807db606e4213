namespace GRV;

/// <summary>What the guest rooms and the bedroom share: a script that runs as the player comes in.</summary>
public abstract class ScriptedRoom : MissionSceneBase
{
    /// <summary>Initialised again once the room's look is restored.</summary>
    public GameBase[] m_AfterInit = [];

    /// <summary>Every one that is due is applied when the room is shown.</summary>
    public RoomOpenOper[] m_RoomOpenOper = [];

    /// <summary>The first one that is due is played when the room opens.</summary>
    public RoomOpenRun[] m_RoomOpenRun = [];

    public override void Init()
    {
        base.Init();
        foreach (var entry in m_RoomOpenOper.Concat<RoomScriptEntry>(m_RoomOpenRun).Where(entry => entry.IsDone))
        {
            entry.Look.Restore(this);
        }

        InitAll(m_AfterInit);
    }

    public override void SetActiveTrue()
    {
        base.SetActiveTrue();
        foreach (var entry in m_RoomOpenOper.Where(entry => entry.IsDue))
        {
            SaveDo(entry.m_OperationName);
            entry.Look.Restore(this);
        }
    }

    protected void OpenRun(Action<RoomOpenRun>? finished)
    {
        if (m_RoomOpenRun.FirstOrDefault(run => run.IsDue) is not { } step)
        {
            return;
        }

        if (step.isTweenFirstRun)
        {
            step.Look.FadeIn(this);
        }

        Talk(step.m_BeginOperChat, step.m_BeginChatID, () =>
        {
            if (!step.isTweenFirstRun)
            {
                step.Look.FadeIn(this);
            }

            Talk(step.m_EndOperChat, step.m_EndChatID, () =>
            {
                SaveDo(step.m_OperationName);
                finished?.Invoke(step);
            });
        });
    }

    private void Talk(OperChat? script, string paragraphId, Action next) => OperChatRun(script, () => ChatRun(paragraphId, next));
}
