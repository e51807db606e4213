namespace GRV;

/// <summary>
/// Three crossing rings of coloured dots; triggers 0 to 2 turn them. Places 0 and 4 of ring 1 are places 3 and 4 of ring 3,
/// and places 0 and 4 of ring 2 are its places 9 and 8.
/// </summary>
public class LockRotateCircle : LockBase
{
    private const float TurnSeconds = 0.4f;

    private static readonly (int Ring, int Place, int PlaceOnThird)[] Crossings = [(0, 0, 3), (0, 4, 4), (1, 0, 9), (1, 4, 8)];

    /// <summary>Every dot, by its index.</summary>
    public Image[] dot = [];

    /// <summary>The picture of each colour.</summary>
    public Sprite[] dotSprite = [];

    /// <summary>The colour at each dot index: now, after a reset, and when solved.</summary>
    public List<int> FirstKey = [], ResetKey = [], TrueKey = [];

    /// <summary>The dot indices round each ring, in the opposite direction to its list of nodes.</summary>
    public int[] circleDot1 = [], circleDot2 = [], circleDot3 = [];

    /// <summary>The dots on each ring's places. A turn carries each to the place of the next.</summary>
    public Node[] circleDotRotate1 = [], circleDotRotate2 = [], circleDotRotate3 = [];

    /// <summary>Stops the rings from turning.</summary>
    public bool isComplete;

    private (Node Dot, Vector2 Position)[][]? _start;

    private Node[][] Rings => [circleDotRotate1, circleDotRotate2, circleDotRotate3];

    private (Node Dot, Vector2 Position)[][] Start =>
        _start ??= [.. Rings.Select(ring => ring.Select(node => (node, node.AnchoredPosition)).ToArray())];

    public override void OpenInit()
    {
        Arrange(TrueKey);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        Arrange(FirstKey);
        base.CloseInit();
    }

    public override void LockOpen()
    {
        if (!FirstKey.SequenceEqual(TrueKey))
        {
            Arrange(TrueKey);
        }

        base.LockOpen();
    }

    /// <summary>For the lock's own button. The shared reset button does nothing here.</summary>
    public new void LockReset()
    {
        if (!m_LockOpend)
        {
            Log.i("重置");
            Arrange(ResetKey);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        int[][] indices = [circleDot1, circleDot2, circleDot3];
        if (!isComplete && index < indices.Length)
        {
            SoundManager.PlayClick();
            CenterRotateKey(indices[index]);
            CenterRotate(Rings[index]);
            ShareCrossings(index);
        }

        if (FirstKey.SequenceEqual(TrueKey))
        {
            LockOpen();
        }
    }

    protected override void OnStart() => Init();

    private static void CenterRotate(Node[] ring)
    {
        Array.ForEach(ring, node => Tweens.Complete(node));
        var before = ring.Select(node => (Dot: node, Position: node.AnchoredPosition)).ToArray();
        for (var place = 0; place < ring.Length; place++)
        {
            var next = (place + 1) % ring.Length;
            ring[next] = before[place].Dot;
            ring[next].TweenAnchoredMove(before[next].Position, TurnSeconds).SetEase(Ease.OutQuart);
        }
    }

    private void CenterRotateKey(int[] indices)
    {
        var before = indices.Select(index => FirstKey[index]).ToArray();
        for (var place = 0; place < indices.Length; place++)
        {
            FirstKey[indices[place]] = before[(place + 1) % indices.Length];
        }
    }

    private void ShareCrossings(int turned)
    {
        foreach (var (ring, place, placeOnThird) in Crossings)
        {
            if (ring == turned)
            {
                circleDotRotate3[placeOnThird] = Rings[ring][place];
            }
        }

        foreach (var (ring, place, placeOnThird) in Crossings)
        {
            Rings[ring][place] = circleDotRotate3[placeOnThird];
        }
    }

    /// <summary>Puts every dot back on its first place, in the given colour.</summary>
    private void Arrange(List<int> colours)
    {
        FirstKey = [.. colours];
        foreach (var (ring, start) in Rings.Zip(Start))
        {
            for (var place = 0; place < ring.Length; place++)
            {
                ring[place] = start[place].Dot;
                ring[place].MoveTo(start[place].Position, atOnce: true);
            }
        }

        foreach (var (image, colour) in dot.Zip(FirstKey))
        {
            image.Sprite = dotSprite.ElementAtOrDefault(colour) ?? image.Sprite;
        }
    }
}
