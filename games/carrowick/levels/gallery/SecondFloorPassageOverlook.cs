/*
 * Keeps the chip's landing place in the mission data under keys built from the pop-up's name, so
 * that reopening the view can put it back. The throw saves a random place, then animates towards
 * it.
 */
namespace Carrowick;

/// <summary>The view down from the gallery, where a thrown chip stays as it fell.</summary>
public sealed class SecondFloorPassageOverlook : BagPopBase
{
    private const int InHandY = -220;
    private const float FallenScale = 0.3f;
    private const float FallSeconds = 2;
    private const float ArcHeight = 100;
    private const float AnswerDelay = 1;

    /// <summary>The progress flag of this overlook's throw.</summary>
    public string m_useItemName = "";

    /// <summary>The chip.</summary>
    [Required] public Image m_woodchipImage = null!;

    private string KeyX => m_OpenPopName + "x";

    private string KeyY => m_OpenPopName + "y";

    /// <summary>
    /// Read anew at each use. Before a throw it yields the defaults, (0, -220), which is the place
    /// in the hand.
    /// </summary>
    private Vector2 SavedPlace => new(GameDataManager.GetMissionData(KeyX, 0), GameDataManager.GetMissionData(KeyY, InHandY));

    public override void Open()
    {
        base.Open();
        m_woodchipImage.Node.AnchoredPosition = SavedPlace;
        if (Story.Done(m_useItemName))
        {
            m_woodchipImage.Node.LocalScale = new Vector2(FallenScale);
            m_woodchipImage.Visiable();
        }
    }

    /// <summary>Throws the chip.</summary>
    public void TouchButton()
    {
        // Saved before the jump, because SavedPlace supplies the jump's target.
        GameDataManager.SaveMissionData(KeyX, Dice.Range(min: -100, max: 88));
        GameDataManager.SaveMissionData(KeyY, Dice.Range(min: 0, max: 100));
        m_woodchipImage.Node.TweenJump(SavedPlace, ArcHeight, jumps: 1, FallSeconds);
        m_woodchipImage.Node.TweenScale(FallenScale, FallSeconds);
        // Checks after one second, halfway through the two-second fall.
        CoroutineManager.Instance.DelayStart(AnswerDelay, () =>
        {
            if (Story.ThrewAllChips)
            {
                Window_Chat.ChargeStartChat("10169");
            }
        });
    }
}
