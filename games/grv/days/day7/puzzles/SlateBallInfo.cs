namespace GRV;

/// <summary>One turntable of the <see cref="M7SlateLock"/>. Its positions run clockwise from the top.</summary>
public sealed class SlateBallInfo
{
    /// <summary>The colour at each position, or a negative for no ball: at the start, and when solved.</summary>
    public int[] m_MyKey = [], m_Key = [];

    /// <summary>The balls, which turn with the table.</summary>
    public Image[] m_ballImage = [];

    /// <summary>The table's own picture.</summary>
    public Image? m_turntableImage;

    private int[] m_index = [];
    private int[]? m_MyInitKey;

    /// <summary>For each position, the ball that is there now.</summary>
    public int[] getIndex() => m_index;

    public Image BallAt(int position) => m_ballImage[m_index[position]];

    public bool isComplete() => m_MyKey.SequenceEqual(m_Key);

    /// <summary>Goes back to the start.</summary>
    public void CopyKey() => LayOut(m_MyInitKey ??= [.. m_MyKey]);

    public void SetBallImage(Sprite[] sprites, bool isShow)
    {
        foreach (var (position, colour) in m_MyKey.Index().Where(ball => ball.Item >= 0))
        {
            BallAt(position).Sprite = sprites[colour];
            if (isShow)
            {
                BallAt(position).Visiable();
            }
        }
    }

    public void SetBallImageComplete(Sprite[] sprites)
    {
        LayOut(m_Key);
        SetBallImage(sprites, true);
    }

    public void BallImageVisiable() => Array.ForEach(m_ballImage, ball => ball.Visiable());

    public void TurnAction()
    {
        m_MyKey = [.. m_MyKey[1..], m_MyKey[0]];
        m_index = [.. m_index[1..], m_index[0]];
    }

    private void LayOut(int[] colours)
    {
        m_MyKey = [.. colours];
        m_index = [.. Enumerable.Range(0, colours.Length)];
    }
}
