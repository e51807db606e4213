namespace Scrpts.Game01;

/// <summary>Game 8 of the hall: up to 18 tiles of a picture, swapped two at a time until each stands on its slot.</summary>
public class M8Game8 : LockBase
{
    public const int MostTiles = 18;

    /// <summary>Where the tiles may stand.</summary>
    public Node[] trueOrderRectTransform = [];

    /// <summary>The slot of each tile; the scene gives the start.</summary>
    public int[] key = [];

    /// <summary>The start again, for a reset.</summary>
    public int[] beginKey = [];

    /// <summary>The slot of each tile in the finished picture.</summary>
    public int[] TrueKey = [];

    /// <summary>The finished picture, shown once solved.</summary>
    public Image[] ShowImage = [];

    /// <summary>The grey of a chosen tile.</summary>
    public float value = 0.6f;

    /// <summary>The taps so far; an odd count has a tile chosen.</summary>
    public int isChange;

    /// <summary>The chosen tile.</summary>
    public int Beforeindex;

    public int BeforeKey;

    private bool _placed;

    private Color grey2 => new(value, value, value, 1);

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        isChange++;
        if (isChange % 2 == 1)
        {
            m_Triggers[index].Color = grey2;
            (Beforeindex, BeforeKey) = (index, index);
        }
        else
        {
            m_Triggers[Beforeindex].Color = Color.White;
            (key[index], key[BeforeKey]) = (key[BeforeKey], key[index]);
            PlaceAll();
        }

        if (key.Length >= TrueKey.Length && TrueKey.Index().All(pair => key[pair.Index] == pair.Item))
        {
            Array.ForEach(ShowImage, image => image.Show());
            LockOpen();
        }
    }

    public override void LockReset()
    {
        if (m_Triggers.Length > 0 && key.Length > 0 && key[0] < trueOrderRectTransform.Length)
        {
            Log.i($"{m_Triggers[0].Node.WorldPosition} {trueOrderRectTransform[key[0]].WorldPosition}");
        }

        // A tile chosen before the reset would otherwise swap with a place that no longer holds it.
        m_Triggers.ElementAtOrDefault(Beforeindex)?.Color = Color.White;
        isChange = 0;
        key = [.. beginKey];
        PlaceAll();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Array.ForEach(ShowImage, image => image.Show());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_placed)
        {
            return;
        }

        _placed = true;
        m_Triggers.FirstOrDefault()?.Color = Color.White;
        PlaceAll();
        if (IsSolved)
        {
            Array.ForEach(ShowImage, image => image.Visiable());
        }
    }

    // Tiles stand on their slots by index, never by comparing positions.
    private void PlaceAll()
    {
        foreach (var (tile, slot) in key.Index().Take(m_Triggers.Length))
        {
            var (piece, place) = (m_Triggers[tile].Node, trueOrderRectTransform[slot]);
            if (piece.Parent == place.Parent)
            {
                piece.AnchoredPosition = place.AnchoredPosition;
            }
            else
            {
                piece.WorldPosition = place.WorldPosition;
            }
        }
    }
}
