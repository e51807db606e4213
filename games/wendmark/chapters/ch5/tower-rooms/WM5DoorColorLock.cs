namespace Wendmark;

/// <summary>
/// The star room's colour door: three colour dials and a triangle lit with the sum of their colours. The dials are right
/// when their values, in any order, are the answer; then the completion event runs, which the door binds to its opening.
/// Each dial's value is saved.
/// </summary>
public sealed class WM5DoorColorLock : LockRotateBase
{
    private const string DialSuffix = "key";
    private const string Matching = "1";
    private const string NotMatching = "0";

    /// <summary>The colour of each dial value.</summary>
    public Color[] m_colors = [];

    /// <summary>The triangle that shows the sum of the three dials' colours.</summary>
    [Required] public Image m_triangleImage = null!;

    /// <summary>The key that holds "1" while the dials match, and "0" otherwise.</summary>
    public string m_completeName = "";

    protected override int[] StartValues =>
        [.. Dials.Start(m_Key, m_MyKey).Select((start, dial) => Locks.GetMissionData(DialKey(dial), start))];

    public override void CloseInit()
    {
        base.CloseInit();
        ShowTriangle();
    }

    protected override void Step(int index, int by)
    {
        PlayTouchSound();
        var value = Rule.Step(index, by);
        Locks.SaveMissionData(DialKey(index), value);
        ShowStep(index, value, by);
        ShowTriangle();
        Judge();
    }

    protected override void Judge()
    {
        var matches = m_MyKey.Order().SequenceEqual(m_Key);
        Locks.SaveMissionData(m_completeName, matches ? Matching : NotMatching);
        if (matches)
        {
            m_CompleteCall?.Invoke();
        }
    }

    /// <summary>The three colours added, channel by channel, unclamped.</summary>
    private void ShowTriangle()
    {
        var colours = m_MyKey.Select(value => m_colors[value]).ToArray();
        m_triangleImage.Color = new Color(colours.Sum(c => c.R), colours.Sum(c => c.G), colours.Sum(c => c.B), colours.Sum(c => c.A));
    }

    private string DialKey(int dial) => m_OpreationName + DialSuffix + dial;
}
