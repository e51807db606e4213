namespace GRV;

/// <summary>A lock whose trigger i steps part i round its values, until every part shows the answer.</summary>
public abstract class CyclingLock : LockBase
{
    protected const float StepSeconds = 0.1f;

    /// <summary>The answer, one value for each part.</summary>
    public int[] m_Key = [];

    protected int[] m_MyKey = [];

    /// <summary>How many values a part has.</summary>
    protected abstract int Steps { get; }

    /// <summary>The values at the start; zeros where there are none.</summary>
    protected virtual IReadOnlyList<int>? StartValues => null;

    protected Dials Dials => new(m_MyKey, m_Key, Steps);

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        ShowAll(atOnce: true);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = Dials.Start(m_Key, StartValues);
        base.CloseInit();
    }

    /// <summary>A skipped lock shows its answer too.</summary>
    public override void LockOpen()
    {
        if (!Dials.IsSolved)
        {
            m_MyKey = [.. m_Key];
            ShowAll(atOnce: false);
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend)
        {
            return;
        }

        SoundManager.PlayClick();
        Dials.Step(index);
        ShowPart(index, atOnce: false);
        if (Dials.IsSolved)
        {
            OnAnswerShown();
        }
    }

    /// <summary>Shows a part at its value. That never depends on where it stands now.</summary>
    protected abstract void ShowPart(int index, bool atOnce);

    protected virtual void OnAnswerShown() => LockOpen();

    protected void ShowAll(bool atOnce)
    {
        for (var index = 0; index < m_MyKey.Length; index++)
        {
            ShowPart(index, atOnce);
        }
    }
}
