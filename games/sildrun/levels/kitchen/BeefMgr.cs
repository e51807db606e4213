namespace Game02;

/// <summary>
/// The beef strips in the pan, lifted with the spoon. In the order the recipe numbers them they reveal the bird seed; in any
/// other, all five drop back once the fifth is out.
/// </summary>
public sealed class BeefMgr : Component
{
    public const string SeedFound = "PCM10GetBridSeed";
    public const string Spoon = "M10Spoon";

    private const float LiftSeconds = 0.5f;

    /// <summary>Each strip's place in the order, by strip.</summary>
    private static readonly int[] PlaceInOrder = [2, 0, 4, 1, 3];

    /// <summary>Where each strip is laid once lifted, and where it lies in the pan, in the pan's units, y up.</summary>
    private static readonly Vector2[] Taken = [new(23, 42.65f), new(-20.5f, 46.7f), new(45.5f, 9.6f), new(65.83f, 34), new(25.8f, 95.6f)];

    public Image[] m_NeedHideImage = [], m_NeedShowImage = [], m_RaycastTargetTrue = [];

    [Required] public Image m_Beef1 = null!, m_Beef2 = null!, m_Beef3 = null!, m_Beef4 = null!, m_Beef5 = null!;

    public Window_Bag bag = null!;

    public int ClickIndex;

    public int IsRightClickIndex;

    private Vector2[] _starts = [];

    private Image[] Strips => [m_Beef1, m_Beef2, m_Beef3, m_Beef4, m_Beef5];

    /// <summary>The lifted strips lie to the side of the pan, by this much.</summary>
    public Vector2 m_TakenOffset = new(260, 0);

    protected override void OnCreate()
    {
        bag = Window_Bag.GetWindow();
        _starts = [.. Strips.Select(strip => strip.Node.AnchoredPosition)];
    }

    public void IClickBeef1() => Lift(0);

    public void IClickBeef2() => Lift(1);

    public void IClickBeef3() => Lift(2);

    public void IClickBeef4() => Lift(3);

    public void IClickBeef5() => Lift(4);

    private void Lift(int strip)
    {
        if (!bag.IsSelect(Spoon))
        {
            Strips[strip].Node.Refuse();
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.button);
        Strips[strip].Node.TweenAnchoredMove(Taken[strip] + m_TakenOffset, LiftSeconds);
        Strips[strip].RaycastTarget = false;
        if (PlaceInOrder[strip] == IsRightClickIndex)
        {
            IsRightClickIndex++;
        }

        ClickIndex++;
        if (ClickIndex == Strips.Length)
        {
            IsNeedReset();
        }
    }

    private void IsNeedReset()
    {
        if (IsRightClickIndex == Strips.Length)
        {
            Array.ForEach(m_NeedHideImage, image => image.Hide());
            Array.ForEach(m_NeedShowImage, image => image.Show());
            Array.ForEach(m_RaycastTargetTrue, image => image.RaycastTarget = true);
            bag.DeleteItem(Spoon);
            GameDataManager.SaveOperationData(SeedFound);
            return;
        }

        ResetBeef();
    }

    private void ResetBeef()
    {
        ClickIndex = 0;
        IsRightClickIndex = 0;
        foreach (var (strip, image) in Strips.Index())
        {
            image.Node.TweenAnchoredMove(_starts[strip], LiftSeconds);
            image.RaycastTarget = true;
        }
    }
}
