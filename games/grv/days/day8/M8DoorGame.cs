namespace GRV;

/// <summary>A figure of seven points to be drawn in one stroke. The triggers are the points A to G.</summary>
public sealed class M8DoorGame : LockBase
{
    private const string Points = "ABCDEFG";

    private static readonly string[] lineStr =
        ["AB", "BC", "CD", "DE", "EF", "FA", "AG", "GB", "BD", "GD", "GE", "AE", "GF", "GC"];

    /// <summary>The drawing of each line, in the order above.</summary>
    public Node[] lineObject = [];

    /// <summary>The light of each point.</summary>
    public Image[] m_lightImage = [];

    private readonly HashSet<int> addLine = [];
    private char? m_choosekey;

    public override void OpenInit()
    {
        ShowFigure();
        base.OpenInit();
    }

    public override void LockOpen()
    {
        ShowFigure();
        base.LockOpen();
    }

    public override void LockReset()
    {
        m_choosekey = null;
        addLine.Clear();
        ActiveObject(lineObject, false);
        HideImages(m_lightImage, isNowSet: false);
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        var point = Points[index];
        if (m_choosekey is { } from && !TryDraw(from, point))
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

    private bool TryDraw(char from, char to)
    {
        var line = Array.FindIndex(lineStr, ends => ends == $"{from}{to}" || ends == $"{to}{from}");
        if (line < 0 || !addLine.Add(line))
        {
            return false;
        }

        lineObject[line].SetActive(true);
        return true;
    }

    private void ShowFigure()
    {
        ActiveObject(lineObject, true);
        ShowImages(m_lightImage, isNowSet: false);
    }
}
