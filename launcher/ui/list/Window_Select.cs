/*
 * Clones one card for each configured game in Init and fills the cards from the same list at each
 * opening. A tap passes through OnItemClick, which checks that the game is known and the game
 * manager ready, then through StartGame, which may ask about a restart, and ends in Play. The
 * strip's horizontal position is the only scroll state: the arrow buttons change it, and the
 * arrows' visibility is derived from it in every late update.
 */
using Velmora.SDK;

namespace Game;

/// <summary>The game list: a strip of cards, one for each game.</summary>
public sealed class Window_Select : WindowBase
{
    private const float StripStart = -420.1496f;
    private const float ViewWidth = 840;
    private const float ArrowStep = 50;
    private const float EndTolerance = 1;
    private const int CardsInView = 3;
    private const int WithheldEntry = 2;

    /// <summary>The card that the others are copied from.</summary>
    [Required] public GameItem m_GameItem = null!;

    /// <summary>The strip that holds the cards.</summary>
    [Required] public Node m_ItemPreant = null!;

    /// <summary>The arrows.</summary>
    [Required] public Image m_Left = null!;

    [Required] public Image m_Right = null!;

    /// <summary>The hint shown at the very first opening.</summary>
    [Required] public Node m_GuidObj = null!;

    private readonly List<GameItem> m_GameItems = [];

    private static GameConfig m_GameConfig => DataManager.gameConfig;

    /// <summary>
    /// The furthest left that the strip may go. A strip 1240 wide exceeds the view by 400, so it
    /// ends at about -820.15; one that fits the view ends where it starts and cannot scroll.
    /// </summary>
    private float StripEnd => StripStart - Math.Max(m_ItemPreant.Size.X - ViewWidth, 0);

    public static Window_Select OpenWindow() => WindowManager.Instance.OpenWindow<Window_Select>(WindowName.Window_Select);

    public static Window_Select? GetWindow() => WindowManager.Instance.GetWindow<Window_Select>(WindowName.Window_Select);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Select);

    public static bool IsDownRes(GameItemData item) => Starters.Find(item.GameID)?.IsDownRes(item) == true;

    /// <summary>Starts a game, after asking whether to begin it again if it has been finished.</summary>
    public static void StartGame(string gameID, GameItemData item)
    {
        var starter = Starters.Find(gameID);
        // The pattern also fails for a null starter, so a game without one skips the question and
        // goes straight to Play.
        if (starter is not { IsFinished: true })
        {
            Play(starter, item);
            return;
        }

        Window_ReStartTip.OpenWindow(() =>
        {
            // Progress is reset only once the player agrees, and before Play, so that the game
            // starts from the cleared state.
            starter.ResetProgress();
            Play(starter, item);
        });
    }

    public override void Init(WindowName name)
    {
        base.Init(name);
        foreach (var item in m_GameConfig.list)
        {
            var card = m_GameItem.Node.Clone(m_ItemPreant);
            card.Name = item.GameID;
            card.SetActive(true);
            m_GameItems.Add(card.Require<GameItem>());
        }
    }

    public override void Open()
    {
        base.Open();
        // Cards and entries are paired by position, so the list must keep the order it had in
        // Init.
        foreach (var (card, item) in m_GameItems.Zip(m_GameConfig.list))
        {
            // A withheld card is hidden rather than removed, which keeps the later pairs in step.
            card.Node.SetActive(!IsWithheld(item));
            card.Init(item, OnItemClick);
        }

        // StripEnd depends on the strip's size, so the layout is rebuilt before the arrows are
        // worked out.
        Layout.Rebuild(m_ItemPreant);
        ShowArrows();
        ShowFirstOpenHint();
    }

    public void Btn_Left() => Scroll(ArrowStep);

    public void Btn_Right() => Scroll(-ArrowStep);

    public void OnItemClick(string gameID)
    {
        if (m_GameConfig.GetItemData(gameID) is not { } item)
        {
            return;
        }

        if (!GameManager.Instance.IsGameManagerInit)
        {
            Window_NetWorkError.OpenWindow(GameManager.Instance.RequestServerTime);
        }
        else if (!IsDownRes(item) && Starters.Find(m_GameConfig.GetFirstItem()?.GameID ?? "") is { } frontEnd)
        {
            // The first listed game acts as the front end. When IsDownRes is false for the chosen
            // game, the start is handed to LeaveTitle as a callback instead of being run here.
            frontEnd.LeaveTitle(() => StartGame(gameID, item));
        }
        else
        {
            StartGame(gameID, item);
        }
    }

    // The strip can also be dragged, so the arrows follow its place rather than their own taps.
    protected override void OnLateUpdate() => ShowArrows();

    private static void Play(GameBase? starter, GameItemData item)
    {
        UIRoot.Instance.m_AgeObj.SetActive(false);
        starter?.Play(UIRoot.Instance, item);
    }

    /// <summary>Two store channels do not carry the second game.</summary>
    private static bool IsWithheld(GameItemData item) => item.ID == WithheldEntry && Tools.GetChannelID() is "UC" or "豌豆荚";

    private void ShowFirstOpenHint()
    {
        var isFirst = !DataManager.GetSetttingData("IsFirstOpen", false);
        m_GuidObj.SetActive(isFirst);
        if (isFirst)
        {
            // Written as soon as the hint is shown, without waiting for the player to dismiss it.
            DataManager.SaveSetting("IsFirstOpen", "1");
        }
    }

    private void Scroll(float distance)
    {
        var place = m_ItemPreant.AnchoredPosition;
        // From the start at about -420.15, a step left would give -370.15 and is clamped back; a
        // step right gives -470.15 if the strip is long enough.
        m_ItemPreant.AnchoredPosition = place with { X = Math.Clamp(place.X + distance, StripEnd, StripStart) };
    }

    private void ShowArrows()
    {
        var scrolls = m_GameItems.Count > CardsInView;
        var x = m_ItemPreant.AnchoredPosition.X;
        // The tolerance hides an arrow within one unit of its end, so small position errors do not
        // leave it showing.
        m_Left.Node.SetActive(scrolls && x < StripStart - EndTolerance);
        m_Right.Node.SetActive(scrolls && x > StripEnd + EndTolerance);
    }
}
