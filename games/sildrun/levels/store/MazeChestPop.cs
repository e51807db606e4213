namespace Game02;

/// <summary>
/// The maze chest, open: a key lies in a steel maze under glass. A magnet set on the glass drags it along by the arrows;
/// a reset puts the magnet back at the start, and coins draw the key out at once.
/// </summary>
public sealed class MazeChestPop : MissionPanelBase
{
    public const string MagnetSet = "PCM9UseKMagnet";

    private const string MagnetItem = "M9Magnet";
    private const string NoMagnet = "222";
    private const string KeyInside = "2903";
    private const string KeyTaken = "GetM9Key";
    private static readonly Vector2 Start = new(-253.8558f, -154);

    public Window_Bag bag = null!;

    /// <summary>The maze's paid skip.</summary>
    [Required] public Node NextBut = null!;

    [Required] public Node ResetBut = null!;

    /// <summary>The key come out of the maze.</summary>
    [Required] public Image m_ReallyKey = null!;

    /// <summary>The magnet on the glass.</summary>
    [Required] public Image m_MyMagnet = null!;

    private Magnet Maze => m_MyMagnet.GetComponent<Magnet>()!;

    private static bool Has(string key) => GameDataManager.GetOpreationData(key);

    public override void Init()
    {
        bag = Window_Bag.GetWindow();
        if (Has(MagnetSet))
        {
            ShowControls(true);
        }

        if (Has(Magnet.KeyOut) || Has(Magnet.Paid))
        {
            m_MyMagnet.Hide(RaycastTarget: false);
            ShowControls(false);

            // Out of the maze the key waits at the exit until it is taken; then the exit is bare.
            if (!Has(KeyTaken))
            {
                m_ReallyKey.Show(RaycastTarget: true);
            }
        }

        base.Init();
    }

    public void IClickMaze()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (bag.TryUse(MagnetItem))
        {
            ShowControls(true);
            GameDataManager.SaveOperationData(MagnetSet);
            return;
        }

        Window_Chat.ChargeStartChat(NoMagnet, save: false);
        UIRoot.Instance.ShowTop(KeyInside);
    }

    public void ResetGame() => m_MyMagnet.Node.AnchoredPosition = Start;

    public void NextLevel() => Maze.ICostGold();

    // The arrows and the magnet come with the magnet item; they go again with the key.
    private void ShowControls(bool shown)
    {
        NextBut.SetActive(shown);
        ResetBut.SetActive(shown);
        m_MyMagnet.Node.SetActive(shown || Has(MagnetSet));
        Maze.m_MyMove.SetActive(shown);
    }
}
