/*
 * Starts the knobs from their saved steps and saves each step as it is shown, under this radio's
 * own name, while the answer is read from separate entries under TunedKey.
 */
namespace Carrowick;

/// <summary>The speaker set in the yard. Its knobs, and an answer other than the usual, are kept in the settings.</summary>
public sealed class CwPlaygroundFM : CwSuperintendentFM
{
    private const string TunedKey = "CwSuperintendentFM";

    private static readonly int[] UsualStart = [3, 1, 6, 2];
    private static readonly int[] UsualAnswer = [5, 2, 1, 4];

    protected override int[] StartValues => GetMyKey();

    public override void Init(params string[] parameters)
    {
        SetKey();
        base.Init(parameters);
    }

    public override void Open()
    {
        base.Open();
        // Reads the answer again, so that one saved since Init counts from this opening.
        SetKey();
    }

    public override void LockOpen()
    {
        Story.Mark(TunedKey);
        base.LockOpen();
    }

    protected override void ShowStep(int index, int value, int by)
    {
        base.ShowStep(index, value, by);
        GameDataManager.SaveMissionMyKey(KnobKey(m_OpreationName, index), value);
    }

    private static string KnobKey(string radio, int index) => $"{radio}MyKey{index}";

    /// <summary>
    /// A knob with nothing saved takes its usual step, so an answer with only knob 0 saved, as 7,
    /// reads 7, 2, 1, 4.
    /// </summary>
    private static int[] Read(string radio, int[] usual) =>
        [.. usual.Select((step, index) => GameDataManager.GetMissionMyKey(KnobKey(radio, index), step))];

    private void SetKey() => m_Key = Read(TunedKey, UsualAnswer);

    private int[] GetMyKey() => Read(m_OpreationName, UsualStart);
}
