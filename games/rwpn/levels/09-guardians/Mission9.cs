/*
 * Runs the room from entry to exit. Open starts the talk and hands out the starting items; the
 * table pops then show images held here as their locks are solved. Pop9_Table3 calls OpenDoor
 * last, which lets the door take taps and starts the collapse, and a tap on the door leads on.
 */
namespace RWPN;

/// <summary>The hall of guardians.</summary>
public class Mission9 : MissionBase
{
    private const int StoneCount = 20;
    private const float StoneInterval = 0.25f;
    private const int StoneReach = 510;
    private const float StoneHeight = 400;
    private const float QuickestFall = 1.5f;
    private const float SlowestFall = 5;
    private const int QuickestSpin = 3;
    private const int SlowestSpin = 10;
    private const float FullTurn = 360;

    /// <summary>The first table's open hatch.</summary>
    [Required] public Image m_Table1OpenImage = null!;

    /// <summary>The scroll in it.</summary>
    [Required] public Image m_Table1TipImage = null!;

    /// <summary>The third table, uncovered.</summary>
    [Required] public Image m_Table3PWImage = null!;

    /// <summary>The open door, in the middle of the room; the stones fall about it.</summary>
    [Required] public Image m_DoorTrigger = null!;

    /// <summary>The rubbing's icon.</summary>
    [Required] public Sprite m_WallSprite = null!;

    /// <summary>Its big picture.</summary>
    [Required] public Sprite m_WallSpriteBig = null!;

    /// <summary>The statue's icon.</summary>
    [Required] public Sprite m_StatueSprite = null!;

    /// <summary>The watch's icon.</summary>
    [Required] public Sprite m_WatchSprite = null!;

    /// <summary>The scroll's icon.</summary>
    [Required] public Sprite m_Tip1Sprite = null!;

    /// <summary>Its big picture.</summary>
    [Required] public Sprite m_Tip1SpriteBig = null!;

    /// <summary>The falling stones.</summary>
    [Required] public Sprite[] m_StoneSprites = [];

    /// <summary>
    /// Stones are children of the door's node, so their positions are measured from it.
    /// </summary>
    private Node m_StonePanel => m_DoorTrigger.Node;

    public override void Open()
    {
        base.Open();
        // The rubbing is passed as the talk's follow-up, while the statue and watch go into the
        // bag at once, without sound or flying icon.
        Say("C1011", () => Give("WallTip", m_WallSprite, ItemType.Tip, m_WallSpriteBig));
        GiveQuietly("Statue", m_StatueSprite);
        GiveQuietly("Watch", m_WatchSprite);
        Interstitial();
    }

    public void Btn_GetTip1() => PickUp(m_Table1TipImage, "Tip1", m_Tip1Sprite, ItemType.Tip, m_Tip1SpriteBig);

    public void OpenDoor()
    {
        Say("C1012");
        m_DoorTrigger.ShowImage(raycastTarget: true);
        StartRoutine(Collapse());
        Node.Quake();
    }

    public void Btn_DoorClick() => NextRoom();

    private IEnumerator Collapse()
    {
        // Spreads the 20 stones over about 5 seconds, one each 0.25 s, so they don't fall in a
        // single row.
        for (var stone = 0; stone < StoneCount; stone++)
        {
            DropStone();
            yield return Wait.Seconds(StoneInterval);
        }
    }

    private void DropStone()
    {
        var stone = new Node("Stone", m_StonePanel);
        var image = stone.AddComponent<Image>();
        image.Sprite = m_StoneSprites[Dice.Range(0, m_StoneSprites.Length)];
        // Stones are drawn over the door and would otherwise catch the taps meant for it.
        image.RaycastTarget = false;
        image.SetNativeSize();
        stone.AnchoredPosition = new Vector2(Dice.Range(-StoneReach, StoneReach), StoneHeight);
        // Falls from 400 to -400, gaining speed, and repeats without end. The column and duration
        // are drawn once, so a stone keeps both on every pass.
        stone.TweenAnchoredMoveY(-StoneHeight, Dice.Range(QuickestFall, SlowestFall)).SetEase(Ease.InQuad).SetLoops(-1);
        // A full turn ends at the angle where it began, so the endless loop shows no jump.
        stone.TweenRotate(FullTurn, Dice.Range(QuickestSpin, SlowestSpin), RotateMode.Beyond360).SetLoops(-1);
    }
}
