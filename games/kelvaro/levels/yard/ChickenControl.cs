namespace kelvaro;

/// <summary>
/// The side yard's hen. She wanders its ground now and then, smaller the further back she goes, until bean powder is put
/// down or the ground is dug; then she pecks there for good.
/// </summary>
public sealed class ChickenControl : Component
{
    private const float Far = 0.3f;
    private const int ShortestWalk = 2;
    private const int LongestWalk = 6;
    private const int ShortestPause = 1;
    private const int LongestPause = 2;
    private static readonly Vector2 BeanPlace = new(548, 106.5f);
    private static readonly Vector2 DugPlace = new(298, 148);

    /// <summary>The corners of the ground she wanders.</summary>
    public Vector2 m_MinPos;

    public Vector2 m_MaxPos;

    private PlayFrameBySprites[] m_ChickenAnim = [];
    private float m_MaxValue;
    private float m_timer;
    private float m_moveCD = 1;

    private PlayFrameBySprites Walk => m_ChickenAnim[0];

    private PlayFrameBySprites Peck => m_ChickenAnim[1];

    /// <summary>Pecks where she stands now, and never wanders again.</summary>
    public void EatNow(float x, float y)
    {
        StandStill();
        Node.AnchoredPosition = new Vector2(x, y);
        StartPecking();
        SoundManager.Instance.PlayEffect(SoundName.effect_chickenpeck);
    }

    /// <summary>Walks there, and pecks once she arrives; she never wanders again.</summary>
    public void MoveAndEat(float x, float y, float seconds)
    {
        StandStill();
        Move(x, y, seconds).OnComplete(StartPecking);
    }

    /// <summary>Walks there, facing the way, and grows or shrinks with how near the front of the ground it is.</summary>
    public Tween Move(float x, float y, float seconds)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_chicken);
        Peck.Stop();
        Peck.m_PlayOnEnable = false;
        Walk.m_PlayOnEnable = true;
        Walk.Play();
        var facing = x > Node.AnchoredPosition.X ? -1 : 1;
        Node.LocalScale = Node.LocalScale with { X = Math.Abs(Node.LocalScale.X) * facing };
        Node.TweenAnchoredMove(new Vector2(x, y), seconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            Walk.Stop();
            Walk.m_PlayOnEnable = false;
        });
        var size = 1 - (Far * (y - m_MinPos.Y) / m_MaxValue);
        return Node.TweenScale(new Vector2(size * facing, size), seconds).SetEase(Ease.Linear);
    }

    protected override void OnStart()
    {
        m_MaxValue = m_MaxPos.Y - m_MinPos.Y;
        m_ChickenAnim = [.. Node.GetComponentsInChildren<PlayFrameBySprites>()];
        var data = GameDataManager.Instance;
        if (data.GetOpreationData("SetM3BeanPowder"))
        {
            var place = data.GetOpreationData("ShovelM3Ground1") ? DugPlace : BeanPlace;
            EatNow(place.X, place.Y);
        }
    }

    protected override void OnUpdate()
    {
        m_timer += Time.Delta;
        if (m_moveCD >= m_timer)
        {
            return;
        }

        m_timer = 0;
        var walk = Dice.Range(ShortestWalk, LongestWalk + 1);
        m_moveCD = walk + Dice.Range(ShortestPause, LongestPause + 1);
        Move(Dice.Range(m_MinPos.X, m_MaxPos.X), Dice.Range(m_MinPos.Y, m_MaxPos.Y), walk);
    }

    private void StandStill()
    {
        Tweens.Kill(Node);
        m_moveCD = float.MaxValue;
    }

    private void StartPecking()
    {
        Walk.Stop();
        Walk.m_PlayOnEnable = false;
        Peck.m_PlayOnEnable = true;
        Peck.Play();
    }
}
