/*
 * Carries pictures from the left wheel to the right one, and completes once no left picture is
 * still needed. The two wheel buttons keep leftIndex and rightIndex in step with what stands under
 * the stamp. Btn_CenterRotate swings a copy of the left picture across, Press decides whether it
 * prints, and the swing back shows the pictures again and checks for completion. CanTouch stays
 * off until each movement ends, so the indices hold still meanwhile.
 */
namespace GRV;

/// <summary>Two wheels of pictures, and a stamp that prints from left to right when both stand at the same place.</summary>
public class PrintGame : OperationBase
{
    private const float StepDegrees = 60;
    private const float StepSeconds = 0.5f;
    private const float StampDegrees = -179;
    private const float StampSeconds = 1;
    /// <summary>
    /// Eight whole turns (8 × 360), so the right wheel ends where it began and rightIndex still
    /// holds.
    /// </summary>
    private const float SpinDegrees = -2880;
    private const float SpinSeconds = 6;

    /// <summary>The pictures on each wheel. The left ones carry a <see cref="PrintGameItem"/>.</summary>
    public Image[] m_LeftImgs = [], m_RightImgs = [];

    /// <summary>Holds the picture that the stamp carries across.</summary>
    [Required] public Node m_Left = null!;

    /// <summary>The holder at the stamp's other end.</summary>
    public Node? m_Right;

    /// <summary>The left wheel, the stamp and the right wheel.</summary>
    [Required] public Node m_LeftRt = null!, m_CenterRt = null!, m_RightRt = null!;

    /// <summary>Completed by the long spin, or by the skip.</summary>
    [Required] public OperationBase m_HybridRotateOper = null!;

    /// <summary>The picture of each wheel that stands under the stamp.</summary>
    public int leftIndex = 4, rightIndex = 1;

    public override void Init()
    {
        base.Init();
        if (!IsDone)
        {
            return;
        }

        // Pairs the wheels by place, as play does, where a print needs equal indices. Optional
        // pictures that were never printed appear printed here too.
        foreach (var (left, right) in m_LeftImgs.Zip(m_RightImgs))
        {
            Print(left, right);
        }
    }

    public void Btn_LeftRotate() => Step(m_LeftRt, m_LeftImgs, ref leftIndex);

    public void Btn_RightRotate() => Step(m_RightRt, m_RightImgs, ref rightIndex);

    public void Btn_CenterRotate()
    {
        if (IsDone)
        {
            return;
        }

        SoundManager.PlayClick();
        CanTouch = false;
        var (left, right) = (m_LeftImgs[leftIndex], m_RightImgs[rightIndex]);
        var copy = left.Node.Clone(m_Left);
        copy.AnchoredPosition = Vector2.Zero;
        copy.Rotation = 0;
        left.Node.SetActive(false);
        right.Node.SetActive(false);
        SwingStamp(StampDegrees, () => Press(left, right));
    }

    public void Btn_HybridRotate()
    {
        CanTouch = false;
        m_RightRt.TweenRotate(SpinDegrees, SpinSeconds, RotateMode.Added).SetEase(Ease.InOutQuad).OnComplete(() =>
        {
            CanTouch = true;
            Btn_Skip();
        });
    }

    public void Btn_Skip() => m_HybridRotateOper.CompleteTween(null);

    public void CheckComplete()
    {
        // Only type 1 holds completion back: with types 1, 2 and 0, printing the first leaves 0, 2
        // and 0, which completes.
        if (m_LeftImgs.All(picture => ItemOf(picture).Type != PrintGameItem.Needed))
        {
            CompleteTween(null);
        }
    }

    private static PrintGameItem ItemOf(Image picture) => picture.Node.Require<PrintGameItem>();

    private static void Print(Image left, Image right)
    {
        right.Sprite = left.Sprite;
        right.SetNativeSize();
        left.Node.SetActive(false);
    }

    private void Step(Node wheel, Image[] pictures, ref int index)
    {
        if (IsDone)
        {
            return;
        }

        SoundManager.PlayClick();
        CanTouch = false;
        // Wraps after the last place: with six pictures, 5 becomes (5 + 1) % 6 = 0. A step of 60
        // degrees matches one place only when six pictures fill the turn.
        index = (index + 1) % pictures.Length;
        wheel.TweenRotate(-StepDegrees, StepSeconds, RotateMode.Added).SetEase(Ease.Linear).OnComplete(() => CanTouch = true);
        foreach (var picture in pictures)
        {
            // Turning back by the same angle keeps each picture upright while the wheel carries it
            // round.
            picture.Node.TweenRotate(StepDegrees, StepSeconds, RotateMode.Added).SetEase(Ease.Linear);
        }
    }

    private void Press(Image left, Image right)
    {
        var item = ItemOf(left);
        var prints = leftIndex == rightIndex && item.Type != PrintGameItem.Blank;
        if (prints)
        {
            Print(left, right);
            RemoveAllChild(m_Left);
            // Must be set before the swing back, whose end reads it to keep the printed picture
            // hidden on the left.
            item.Type = PrintGameItem.Blank;
        }

        SwingStamp(0, () =>
        {
            left.Node.SetActive(item.Type != PrintGameItem.Blank);
            right.Node.SetActive(true);
            RemoveAllChild(m_Left);
            RemoveAllChild(m_Right ?? m_Left);
            CanTouch = true;
            if (prints)
            {
                CheckComplete();
            }
        });
    }

    private void SwingStamp(float degrees, Action arrived) =>
        m_CenterRt.TweenRotate(degrees, StampSeconds).SetEase(Ease.Linear).OnComplete(arrived);
}
