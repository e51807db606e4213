namespace Wendmark;

/// <summary>
/// The partition's six pip tiles, two rows of three, swapped two at a time. Brass links join tiles 0 and 4, 1 and 5,
/// 2 and 3; the partition slides once every linked pair adds up to five, whatever the arrangement. A picked tile shows
/// its shadow grey; a reset also lets it go.
/// </summary>
public sealed class WMA2C2SlidingDoorLock : TileSwapLock
{
    private const int PairSum = 5;
    private static readonly (int A, int B)[] Links = [(0, 4), (1, 5), (2, 3)];
    private static readonly Color Picked = Color.FromBytes(128, 128, 128);

    /// <summary>The pip faces.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>A mark under each tile that shows it picked.</summary>
    public Image[] m_shadow = [];

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        base.Btn_TriggerClick(index);
    }

    public static bool IsLinkedToFive(int[] values) =>
        values.Length == 6 && Links.All(link => values[link.A] + values[link.B] == PairSum);

    protected override bool IsArranged(int[] values) => IsLinkedToFive(values);

    protected override void ShowTile(int index, int value) => m_Triggers[index].Sprite = m_Sprites[value];

    protected override void Highlight(int index, bool picked) =>
        Fades.SetColor(m_shadow[index], picked ? Picked : Color.White, "A tile's shadow is missing.");
}
