/*
 * Puts a colour-flooding duel on screen: ColourDuel keeps the rules, region and points, while
 * PCM15Game copies its state into cells, bars and texts. Btn_Open calls initChunk, which starts a
 * new game and builds the cells. Each ColorButton call then passes a pick to the duel, repaints
 * the region through ShowBoard and lets CalculateHpAttack act on the outcome. A loss leads through
 * a chat back to initChunk; a win, or a paid skip, goes through GameOver and a chat to AfterWin,
 * which closes the pop-up.
 */
using System.Globalization;

namespace Game02;

/// <summary>
/// Caleb's colour duel as a pop-up: a board of 196 cells made from one template cell, six colour buttons, two hit-point
/// bars and the picks left before Caleb strikes. It has no close of its own: only the win gives the bag back.
/// </summary>
public sealed class PCM15Game : BagPopBase
{
    /// <summary>
    /// The key GameOver saves; Mission15 checks it on entry and leaves out the challenge once it is
    /// set.
    /// </summary>
    public const string Played = "PCM15PlayGame";

    private const int row = ColourDuel.Side;
    private const int list = ColourDuel.Side;
    private const int m_roundMax = ColourDuel.RoundMax;
    private const int BarWidth = 162;
    private const int SkipPrice = 2;
    private const string RoundTextId = "127";
    private const string WonLine = "PCM15_2";
    private const string AfterWinLine = "PCM15_3";
    private const string LostLine = "PCM15_4";

    /// <summary>The cell every cell is made from.</summary>
    [Required] public Node m_chunkObject = null!;

    /// <summary>The board's grid; cells are made into it in index order.</summary>
    [Required] public Node m_chunkGroup = null!;

    /// <summary>
    /// A cell's position here is its index in the duel, so cells must be added in index order and
    /// not moved.
    /// </summary>
    public List<PCMChunkObject> m_chunkList = [];

    /// <summary>
    /// Cells the region has taken in since the last initChunk, each once.
    /// </summary>
    public List<PCMChunkObject> m_nowChunkList = [];

    /// <summary>The sign of each colour.</summary>
    public Sprite[] m_chunkSprite = [];

    public PCMChunkObject.PCM_CHUNK_COLOR_TYPE oneColor;

    [Required] public Image m_leftHaemalImage = null!;

    [Required] public Image m_rightHaemalImage = null!;

    /// <summary>
    /// A copy for display: UpdateHaemal overwrites it from the duel, so writing to it does not
    /// change the score.
    /// </summary>
    public int m_leftHaemal;

    public int m_rightHaemal;

    public int m_leftMaxHaemal = ColourDuel.PlayerMax;

    public int m_rightMaxHaemal = ColourDuel.EnemyMax;

    public int m_round;

    [Required] public Text m_roundText = null!;

    [Required] public Text m_leftHpText = null!;

    [Required] public Text m_rightHpText = null!;

    /// <summary>The starting colour of each cell, row by row.</summary>
    public int[] m_map = [.. ColourDuel.Board];

    private readonly ColourDuel _duel = new();
    /// <summary>
    /// Set by a win or a loss and cleared only by initChunk, so that picks, restarts and skips do
    /// nothing while the closing chat runs.
    /// </summary>
    private bool _decided;

    public override void Btn_Open()
    {
        base.Btn_Open();
        initChunk();
    }

    /// <summary>One pick of a colour, 0 to 5.</summary>
    public void ColorButton(int colour)
    {
        if (_decided || m_chunkList.Count == 0)
        {
            return;
        }

        SoundManager.Instance.PlayButtonEffect();
        var outcome = _duel.Pick(colour);
        oneColor = (PCMChunkObject.PCM_CHUNK_COLOR_TYPE)colour;
        // Must come before CalculateHpAttack, which marks as scored the cells that ShowBoard has
        // just added to m_nowChunkList.
        ShowBoard();
        CalculateHpAttack(outcome);
    }

    public void GameRest()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (!_decided)
        {
            initChunk();
        }
    }

    public void GameSkip()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (!_decided)
        {
            // A paid skip takes the same path as a win, including the saved key and the closing
            // chats.
            Window_CW.Pay(SkipPrice, GameOver);
        }
    }

    public void initChunk()
    {
        Window_Bag.FindWindow()?.Node.SetActive(false);
        _decided = false;
        _duel.NewGame();
        // The old nodes are reached through this list, so they are destroyed before it is cleared.
        m_chunkList.ForEach(cell => cell.Node.Destroy());
        m_chunkList.Clear();
        m_nowChunkList.Clear();
        m_chunkObject.SetActive(false);
        for (var index = 0; index < row * list; index++)
        {
            m_chunkList.Add(MakeCell(index));
        }

        // Needs the full list of cells, because it looks them up by index; it also hides the icons
        // of the starting region.
        ShowBoard();
        UpdateHaemal();
        UpdateRound();
    }

    public void UpdateHaemal()
    {
        m_leftHaemal = _duel.Player;
        m_rightHaemal = _duel.Enemy;
        SetBar(m_leftHaemalImage, m_leftHaemal, m_leftMaxHaemal);
        SetBar(m_rightHaemalImage, m_rightHaemal, m_rightMaxHaemal);
        m_leftHpText.Value = $"{m_leftHaemal}/{m_leftMaxHaemal}";
        m_rightHpText.Value = $"{m_rightHaemal}/{m_rightMaxHaemal}";
    }

    public void UpdateRound()
    {
        m_round = _duel.Round;
        m_roundText.Value = LanguageManager.Instance.GetText(RoundTextId, m_round);
    }

    public bool IsHaveChunkObject(PCMChunkObject cell) => _duel.Holds(cell.colorId);

    public void AddNowList(PCMChunkObject cell)
    {
        if (!m_nowChunkList.Contains(cell))
        {
            m_nowChunkList.Add(cell);
        }
    }

    public void GameOver()
    {
        _decided = true;
        // Saved before the chat starts, so the win does not depend on the chat reaching its
        // callback.
        GameDataManager.SaveOperationData(Played);
        SoundManager.Instance.PlayEffect(SoundName.pc_boxing);
        Window_Chat.ChargeStartChat(WonLine, save: false);
        Window_Chat.SetFinishCallBack(AfterWin);
    }

    /// <summary>
    /// Dividing by a float keeps fractions: 25 of 100 points gives 162 * 25 / 100 = 40.5 wide. The
    /// height stays as it was.
    /// </summary>
    private static void SetBar(Image bar, int points, int most) =>
        bar.Node.SizeDelta = bar.Node.SizeDelta with { X = BarWidth * points / (float)most };

    private PCMChunkObject MakeCell(int index)
    {
        var node = m_chunkObject.Clone(m_chunkGroup);
        node.Name = index.ToString(CultureInfo.InvariantCulture);
        node.LocalScale = Vector2.One;
        node.SetActive(true);
        var cell = node.GetComponent<PCMChunkObject>()!;
        cell.m_isNew = true;
        cell.colorId = index;
        // The map's values index the tints, so each must be 0 to 5.
        cell.SetType((PCMChunkObject.PCM_CHUNK_COLOR_TYPE)m_map[index]);
        // Cell 0 is given no sign here, nor is a cell whose colour has no sprite in m_chunkSprite.
        if (index > 0 && m_map[index] < m_chunkSprite.Length)
        {
            cell.SetImage(m_chunkSprite[m_map[index]]);
        }

        return cell;
    }

    private void ShowBoard()
    {
        // The whole region is repainted, not just its new cells, since earlier cells take the
        // picked colour too; AddNowList drops the repeats.
        foreach (var index in _duel.Region)
        {
            var cell = m_chunkList[index];
            cell.SetType((PCMChunkObject.PCM_CHUNK_COLOR_TYPE)_duel.ColourOf(index));
            AddNowList(cell);
            cell.SetHide();
        }
    }

    private void CalculateHpAttack(ColourDuel.Outcome outcome)
    {
        m_nowChunkList.ForEach(cell => cell.m_isNew = false);
        UpdateHaemal();
        UpdateRound();
        if (outcome == ColourDuel.Outcome.Lost)
        {
            _decided = true;
            Window_Chat.ChargeStartChat(LostLine, save: false);
            // The board is rebuilt only when the chat ends, and that also unlocks the buttons.
            Window_Chat.SetFinishCallBack(initChunk);
        }
        else if (outcome == ColourDuel.Outcome.Won)
        {
            GameOver();
        }
    }

    private void AfterWin()
    {
        Btn_Close();
        Window_Bag.FindWindow()?.Node.SetActive(true);
        Window_Common.FindWindow()?.ShowPrompt();
        Window_Chat.ChargeStartChat(AfterWinLine, save: false);
    }
}
