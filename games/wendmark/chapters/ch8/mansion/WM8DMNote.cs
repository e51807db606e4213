using System.Globalization;

namespace Wendmark;

/// <summary>
/// Oren's casebook in the bag: the clues of the mansion, one a line in the order they were found, and how much of the
/// case they make. With the last one in, it plays the end of the day and opens the night.
/// </summary>
public sealed class WM8DMNote : BagPopBase
{
    private const string Notebook = "WM_8DM_Note";
    private const string TopLayer = "Top";
    private const string SlotPrefix = "WM8DMNoteClue";
    private const string FoundPrefix = "WM8DMNoteFound";
    private const int Slots = 4;
    private const string Title = "1019";
    private const string Found = "1020";
    private const string ChapterOver = "P8over";
    private const float EndDelay = 3.5f;
    private const float BlackSeconds = 1.5f;
    private const float PenIn = 0.5f;
    private const float PenOut = 1;
    private const float Stroke = 1.5f;
    private const float NextRow = 0.5f;
    private const float StrokeLength = 150;
    private const float RowDrop = 30;

    public int m_maxClueCount = 4;

    public string m_clueName = SlotPrefix;

    /// <summary>The text of each clue: clue n shows entry n - 1.</summary>
    [Names(ContentKind.Text)] public string[] m_clueStr = [];

    /// <summary>The lines, the k-th found clue on line k.</summary>
    public Text[] m_contentText = [];

    [Required] public Text m_titleText = null!;

    /// <summary>The progress line.</summary>
    [Required] public Text m_completeText = null!;

    [Required] public Image m_penImage = null!;

    /// <summary>Where the pen starts on each line, as anchored positions.</summary>
    public Vector2[] m_penBeginPoint = [];

    /// <summary>The end of the day's cut-scene.</summary>
    public BagPopBase? m_starAnim;

    /// <summary>The relay that the cut-scene's animation calls at its end.</summary>
    public EndAnim? m_endAnim;

    /// <summary>Clues found, counted at each opening.</summary>
    public int m_complete { get; private set; }

    public Sequence? noteSeq { get; private set; }

    /// <summary>
    /// Keeps clue n in the first free slot. A slot holds the clue's number, which no hint can count as done, so the
    /// clue is also marked found under a key of its own.
    /// </summary>
    public static void SaveClue(int clue)
    {
        var filled = Enumerable.Range(0, Slots).Count(slot => SlotValue(slot) > 0);
        var number = clue.ToString(CultureInfo.InvariantCulture);
        GameDataManager.SaveMissionData(SlotPrefix + filled.ToString(CultureInfo.InvariantCulture), number);
        GameDataManager.SaveOperationData(FoundPrefix + number);
    }

    /// <summary>Opens the casebook from the bag and writes clue n into it.</summary>
    public static void ShowClue(int clue)
    {
        if (Window_Bag.FindWindow() is not { } bag)
        {
            return;
        }

        bag.SetChooseItem(Notebook);
        if (MissionManager.Instance.GetBagPopForName(Notebook) is WM8DMNote note)
        {
            note.AddClue(clue);
        }
    }

    /// <summary>Whether some slot holds clue n.</summary>
    public static bool IsFound(int clue) => Enumerable.Range(0, Slots).Any(slot => SlotValue(slot) == clue);

    public override void Open()
    {
        m_titleText.SetText(Title);
        base.Open();
        m_complete = 0;
        foreach (var line in m_contentText)
        {
            line.Value = "";
        }

        for (var slot = 0; slot < m_maxClueCount; slot++)
        {
            var clue = SlotValue(slot, m_clueName);
            if (clue > 0 && m_complete < m_contentText.Length)
            {
                ShowLine(m_complete, clue);
                m_complete++;
            }
        }

        ShowProgress(m_complete);
        if (m_complete >= m_maxClueCount)
        {
            UIRoot.Instance.SetTouchRaycastTarget(true);
            CoroutineManager.Instance.DelayStart(EndDelay, ClueOver);
        }
    }

    /// <summary>Writes the clue just saved on its line with the pen.</summary>
    public void AddClue(int clue)
    {
        if (m_complete < 1 || m_complete > m_maxClueCount || m_complete > m_contentText.Length)
        {
            return;
        }

        var row = m_complete - 1;
        ShowProgress(row);
        m_contentText[row].Value = "";
        UIRoot.Instance.SetTouchRaycastTarget(true);
        var begin = row < m_penBeginPoint.Length ? m_penBeginPoint[row] : Vector2.Zero;
        var pen = m_penImage.Node;
        noteSeq?.Kill();
        pen.AnchoredPosition = begin;
        m_penImage.Show(PenIn);
        var lower = begin - new Vector2(0, RowDrop);
        noteSeq = Tweens.Sequence().SetTarget(this)
            .Append(pen.TweenAnchoredMoveX(begin.X + StrokeLength, Stroke))
            .Append(pen.TweenAnchoredMove(lower, NextRow))
            .Append(pen.TweenAnchoredMoveX(lower.X + StrokeLength, Stroke))
            .AppendCallback(() =>
            {
                UIRoot.Instance.SetTouchRaycastTarget(false);
                m_penImage.Hide(PenOut);
                ShowLine(row, clue);
                ShowProgress(m_complete);
            });
    }

    /// <summary>The end of the day: black, the cut-scene, and at its end the night at the back door.</summary>
    public void ClueOver()
    {
        if (m_complete < m_maxClueCount)
        {
            return;
        }

        UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        {
            UIRoot.Instance.HideUi();
            if (m_starAnim != null)
            {
                OverTheScreen(m_starAnim.Node);
                m_starAnim.Open();
            }

            m_endAnim?.PlayAnim(EndOfDay);
            UIRoot.Instance.HideBlackEx(BlackSeconds);
        });
    }

    public override void Close()
    {
        noteSeq?.Kill();
        noteSeq = null;
        m_penImage.InVisiable();
        base.Close();
    }

    private static int SlotValue(int slot, string prefix = SlotPrefix) =>
        GameDataManager.GetMissionData(prefix + slot.ToString(CultureInfo.InvariantCulture), 0);

    // The cut-scene covers the whole screen, not the frame of the pop-ups, under the dialogue and the black cover.
    private static void OverTheScreen(Node cutScene)
    {
        var root = UIRoot.Instance.Node;
        cutScene.SetParent(root, keepPlace: false);
        cutScene.SiblingIndex = root.Find(TopLayer)?.SiblingIndex ?? root.Children.Count - 1;
    }

    private void EndOfDay()
    {
        if (m_starAnim != null)
        {
            m_starAnim.Node.SetActive(false);
            m_starAnim.Node.SetParent(Node, keepPlace: false);
        }

        Close();
        UIRoot.Instance.SetTouchRaycastTarget(false);
        GameDataManager.SaveOverForChapter(ChapterOver);
        UIRoot.Instance.ShowUi();
        GameManager.ClearBag();
        GameDataManager.LastMission = (int)MissionName.WMNightMansionDoor;

        // A review ends here: the title is back, without the night's music.
        MissionManager.Instance.OpenMissionWithMusic(MissionName.WMNightMansionDoor);
    }

    private void ShowLine(int row, int clue)
    {
        if (clue - 1 < m_clueStr.Length)
        {
            m_contentText[row].SetText(m_clueStr[clue - 1]);
        }
    }

    private void ShowProgress(int found) =>
        m_completeText.Value = LanguageManager.Instance.GetText(Found) + " " + (found * 100 / m_maxClueCount).ToString(CultureInfo.InvariantCulture) + "%";
}
