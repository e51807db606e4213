/*
 * Plays a dialogue and runs the outcomes that match each end or answer it reports. RunChat hands
 * every report to CheckDo, which starts RunAction for the matches and continues when their waits
 * and effects are over. Keys are saved only at the close, for outcomes marked isRuned. Init uses
 * those keys to restore the look.
 */
namespace GRV;

/// <summary>A dialogue whose ends and answers change the scene.</summary>
public class OperChat : GameBase
{
    /// <summary>Initialised after this one's look has been restored.</summary>
    public GameBase[] m_AfterInit = [];

    /// <summary>The first paragraph.</summary>
    [Names(ContentKind.Paragraph)] public string m_ChatID = "";

    /// <summary>The outcomes.</summary>
    public ChatOperation[] m_Items = [];

    private readonly List<string> deleteOperationNames = [];

    public override void Init()
    {
        base.Init();
        // Only the look is replayed; items and events are not, and the mark stops the outcome from
        // matching again.
        foreach (var outcome in m_Items.Where(outcome => outcome.m_OperationName != "" && GetBool(outcome.m_OperationName)))
        {
            outcome.isRuned = true;
            outcome.Look.FadeIn(this);
        }

        InitAll(m_AfterInit);
    }

    /// <param name="lastOnly">Whether the callback waits for the close, or also runs after each answer.</param>
    public virtual void RunChat(Action? ended, bool lastOnly)
    {
        deleteOperationNames.Clear();
        if (m_ChatID == "")
        {
            ended?.Invoke();
            return;
        }

        StartChat(m_ChatID, end => CheckDo(end, () =>
        {
            if (end.IsLast)
            {
                Save();
            }

            if (end.IsLast || !lastOnly)
            {
                ended?.Invoke();
            }

            if (end.IsLast)
            {
                // Resets come after Save and the callback, so a key that was just saved and is
                // also listed ends as "0".
                deleteOperationNames.ToList().ForEach(key => SaveString(key, "0"));
            }
        }));
    }

    public void BtnTest() => RunChat(null, false);

    // Runs the matching outcomes side by side, and goes on when the last has finished.
    private void CheckDo(ChatEndItem end, Action next)
    {
        var matching = m_Items.Where(outcome => !outcome.isRuned && outcome.Matches(end)).ToList();
        var running = matching.Count;
        if (running == 0)
        {
            next();
        }

        // With two matches the count goes 2, 1, 0, so next runs once, after the longer wait.
        matching.ForEach(outcome => RunAction(outcome, () =>
        {
            if (--running == 0)
            {
                next();
            }
        }));
    }

    private void RunAction(ChatOperation outcome, Action next)
    {
        CanTouch = false;
        outcome.m_BeforTweenCall?.Invoke();
        DelayStart(outcome.m_WaitTimeRun, () =>
        {
            CanTouch = true;
            Bag.Exchange(outcome.m_GetItemNames, outcome.m_DeleteItemNames);
            deleteOperationNames.AddRange(outcome.m_DeleteOperationNames);
            outcome.Look.FadeIn(this);
            // An outcome that resets its own key stays unmarked, so Save skips it and it can match
            // again.
            outcome.isRuned = !outcome.m_DeleteOperationNames.Contains(outcome.m_OperationName);
            outcome.m_CompleteCall?.Invoke();
            next();
        });
    }

    private void Save()
    {
        foreach (var outcome in m_Items.Where(outcome => outcome.isRuned && outcome.m_OperationName != ""))
        {
            SaveBool(outcome.m_OperationName, true);
        }
    }
}
