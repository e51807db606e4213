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
        Array.ForEach(m_RoomOpenOper.Where(entry => entry.IsDone).ToArray(), DoCompleteRoomOpenOper);
        Array.ForEach(m_RoomOpenRun.Where(entry => entry.IsDone).ToArray(), DoComplete);
        InitAll(m_AfterInit);
    }

    public override void SetActiveTrue()
    {
        base.SetActiveTrue();
        ActiveRun(m_RoomOpenOper);
    }

    /// <summary>Carries out every switch that is due, once.</summary>
    protected void ActiveRun(IEnumerable<RoomOpenOper> opers)
    {
        foreach (var entry in opers.Where(entry => entry.IsDue))
        {
            SaveDo(entry.m_OperationName);
            DoCompleteRoomOpenOper(entry);
        }
    }

    protected void DoCompleteRoomOpenOper(RoomOpenOper oper) => oper.Look.Restore(this);

    /// <summary>A step's end look, at once.</summary>
    protected void DoComplete(RoomOpenRun run) => run.Look.Restore(this);

    /// <summary>A step's look, faded in. Nothing waits for the fades.</summary>
    protected void DoTweener(RoomOpenRun run) => run.Look.FadeIn(this);

    protected void OpenRun(Action<RoomOpenRun>? finished)
    {
        if (m_RoomOpenRun.FirstOrDefault(run => run.IsDue) is not { } step)
        {
            return;
        }

        if (step.isTweenFirstRun)
        {
            DoTweener(step);
        }

        Talk(step.m_BeginOperChat, step.m_BeginChatID, () =>
        {
            if (!step.isTweenFirstRun)
            {
                DoTweener(step);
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
