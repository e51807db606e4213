/*
 * Runs two dials that are solved when their positions match. A button tap becomes a Step on one
 * dial, and Judge opens the lock on a match. LockOpen also copes with unequal dials, saves the
 * positions, plays the clearing of the blur and only then calls the base LockOpen. The saved
 * positions supply the start values and m_Key at a later opening.
 */
namespace Carrowick;

/// <summary>Two focusing dials, each with a button up and a button down. Any equal positions clear the picture.</summary>
public sealed class CwClinicMicroscopeLock : LockRotateBase
{
    private const int SkipPosition = 4;
    private const float FocusDelay = 0.5f;
    private const float FocusHold = 0.3f;

    /// <summary>The blur over the slide.</summary>
    [Required] public Image m_fuzzyGraphImage = null!;

    /// <summary>The dials.</summary>
    public Node[] m_Trans = [];

    /// <summary>Where they start; not equal.</summary>
    public int[] m_initKey = [];

    /// <summary>
    /// A dial with no saved position falls back to its entry in m_initKey.
    /// </summary>
    protected override int[] StartValues =>
        [.. m_initKey.Select((start, dial) => GameDataManager.GetMissionData(DialKey(dial), start))];

    private bool IsInFocus => m_MyKey[0] == m_MyKey[1];

    public override void OpenInit()
    {
        m_Key = [.. m_Trans.Select((_, dial) => GameDataManager.GetMissionData(DialKey(dial), 0))];
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!IsSolved)
        {
            // Buttons come in pairs, up then down: index 2 turns dial 1 by +1, and index 3 turns
            // it by -1.
            Step(index / 2, index % 2 == 0 ? 1 : -1);
        }
    }

    public override void LockReset() => ShowAll(m_initKey);

    public override void LockOpen()
    {
        // Judge gets here only with equal dials; on another route, such as a skip, both are first
        // shown at 4.
        if (!IsInFocus)
        {
            ShowAll([SkipPosition, SkipPosition]);
        }

        foreach (var (dial, position) in m_MyKey.Index())
        {
            GameDataManager.SaveMissionData(DialKey(dial), position);
        }

        // Stored before the animation rather than in its callback, so the record does not wait for
        // the fades.
        StoreSolved();
        LockOver();
        this.Sequence()
            .AppendInterval(FocusDelay)
            .AppendFade(m_fuzzyGraphImage, 0)
            .AppendInterval(FocusHold)
            .AppendFade(m_fuzzyGraphImage, 1)
            .OnComplete(base.LockOpen);
    }

    protected override Node Dial(int index) => m_Trans[index];

    protected override void Judge() => OpenIf(IsInFocus);

    private string DialKey(int dial) => $"{m_OpreationName}MyKey{dial}";
}
