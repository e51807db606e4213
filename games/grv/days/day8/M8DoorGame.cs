/*
 * Btn_TriggerClick starts the stroke at the tapped point or lets TryDraw extend it from the last
 * one, kept in m_choosekey. A line is accepted if m_Values joins the two points and IsRepeat does
 * not find it drawn already. Accepted lines collect in addLine, and the fourteenth opens the lock.
 */
namespace GRV;

/// <summary>A figure of seven points to be drawn in one stroke. The triggers are the points A to G.</summary>
public sealed class M8DoorGame : LockBase
{
    /// <summary>The points by name. The logic works on the letters.</summary>
    public enum LineType
    {
        LineA,
        LineB,
        LineC,
        LineD,
        LineE,
        LineF,
        LineG,
    }

    private static readonly string[] keyValue = ["A", "B", "C", "D", "E", "F", "G"];

    /// <summary>
    /// The order must match lineObject, which is indexed by position here. C and F have three
    /// neighbours and the other points an even number, so a full stroke must start at one of these
    /// two and end at the other.
    /// </summary>
    private static readonly string[] lineStr =
        ["AB", "BC", "CD", "DE", "EF", "FA", "AG", "GB", "BD", "GD", "GE", "AE", "GF", "GC"];

    // Each point with its neighbours: the same fourteen lines as above.
    private static readonly IReadOnlyDictionary<string, string> m_Values = new Dictionary<string, string>
    {
        ["A"] = "BEFG",
        ["B"] = "ACDG",
        ["C"] = "BDG",
        ["D"] = "BCEG",
        ["E"] = "ADFG",
        ["F"] = "AEG",
        ["G"] = "ABCDEF",
    };

    /// <summary>The drawing of each line, in the order above.</summary>
    public Node[] lineObject = [];

    /// <summary>The light of each point.</summary>
    public Image[] m_lightImage = [];

    private readonly List<string> addLine = [];
    private string m_choosekey = "";

    public override void OpenInit()
    {
        ShowFigure();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_choosekey = "";
        base.CloseInit();
    }

    public override void LockOpen()
    {
        ShowFigure();
        base.LockOpen();
    }

    public override void LockReset()
    {
        m_choosekey = "";
        addLine.Clear();
        ActiveObject(lineObject, false);
        HideImages(m_lightImage, isNowSet: false);
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        var point = keyValue[index];
        // The first tap only sets the start. A refused line leaves m_choosekey as it was, so the
        // stroke goes on from the same point.
        if (m_choosekey != "" && !TryDraw(m_choosekey, point))
        {
            return;
        }

        m_choosekey = point;
        m_lightImage[index].Show();
        if (addLine.Count == lineStr.Length)
        {
            LockOpen();
        }
    }

    private bool TryDraw(string from, string to)
    {
        var line = from + to;
        var canDraw = m_Values.TryGetValue(from, out var neighbours) && neighbours.Contains(to)
            && m_Values.ContainsKey(to) && !IsRepeat(line);
        if (canDraw)
        {
            addLine.Add(line);
            // Lines are listed in one direction only, so a stroke from G to A finds "AG" at index
            // 6. IsRepeat has already ruled out a miss, which would give -1.
            lineObject[Array.FindIndex(lineStr, drawn => drawn == line || drawn == Reverse(line))].SetActive(true);
        }

        return canDraw;
    }

    private bool IsRepeat(string line)
    {
        var reverse = Reverse(line);
        // True for a pair that is no line in either direction, or that is drawn already in either:
        // after "AB", "BA" is refused too.
        return !lineStr.Contains(line) && !lineStr.Contains(reverse) || addLine.Contains(line) || addLine.Contains(reverse);
    }

    private static string Reverse(string line) => new([.. line.Reverse()]);

    private void ShowFigure()
    {
        ActiveObject(lineObject, true);
        ShowImages(m_lightImage, isNowSet: false);
    }
}
