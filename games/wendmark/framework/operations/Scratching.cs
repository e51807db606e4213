namespace Wendmark;

/// <summary>A picture rubbed away or painted in with the needed item; done, it trades its items.</summary>
public class OperationDrawEraser : ScratchTarget;

/// <summary>
/// A picture rubbed away or painted in with the needed item; done, it calls the scene's method named like its key, and a
/// stroke that has got somewhere may start a dialogue. A finished one is restored in its finished look only.
/// </summary>
public class UIDETB : ScratchTarget
{
    /// <summary>The share that a stroke must leave behind it before <see cref="m_chatId"/> plays.</summary>
    public float m_chatComplete = 0.1f;

    [Names(ContentKind.Paragraph)] public string m_chatId = "";

    /// <summary>Ends the rubbing, stores the key and plays the solved look.</summary>
    public virtual void Complete()
    {
        StopScratching();
        m_Value = 1;
        CompleteTween();
    }

    protected override void RefuseStroke()
    {
        if (m_assignFailedSelectItemName != "" && m_assignFailedChatId != "" && Running.Bag.IsSelect(m_assignFailedSelectItemName))
        {
            Running.StartChat(m_assignFailedChatId, save: false);
        }
        else
        {
            Running.ShowTop(m_FailedTopTextId);
        }
    }

    protected override void Finish()
    {
        Running.Progress.SaveOperationData(m_OperationName);
        if (MissionManager.Existing?.m_MissionNow is { } scene)
        {
            HandlerByName.Call(scene, m_OperationName);
        }

        Complete();
    }

    protected override void Progressed(float shown)
    {
        if (m_chatId != "" && shown > m_chatComplete)
        {
            Running.StartChat(m_chatId, save: true);
        }
    }
}

/// <summary>A scratched picture that, done, also hands over its items.</summary>
public class EaserTip : UIDETB
{
    public override void Complete()
    {
        base.Complete();
        Exchange(give: m_GetItemNames, take: m_DeleteItemNames);
    }
}
