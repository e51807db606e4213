namespace Wendmark;

/// <summary>
/// The residents' common room. Once the boiling kettle is in the humidifier, steam rises from it in two loops, one
/// behind the other, for as long as the room lives; starting them again replaces them. They stand while the room is
/// closed, since each puff makes new tweens that nobody would see.
/// </summary>
public sealed class WMCommonRoom : MissionBase
{
    private const string KettleUsed = "WMUse6PTFJCFBoilingKettle";
    private const float FadeIn = 0.2f;
    private const float Rise = 1;
    private const float Gap = 0.5f;
    private const float FirstTop = 140;
    private const float FirstBottom = 94;
    private const float SecondTop = 180;
    private const float SecondBottom = 122;

    /// <summary>The steam puffs: 0 and 1 of the first loop, 2 and 3 of the second.</summary>
    public Image[] m_hotGasImage = [];

    public Sequence? m_seq { get; private set; }

    public Sequence? m_seq2 { get; private set; }

    public override void Init(MissionName name)
    {
        base.Init(name);
        if (GameDataManager.GetOpreationData(KettleUsed))
        {
            HotAction();
            HotAction2();
        }
    }

    public override void Open()
    {
        base.Open();
        m_seq?.Play();
        m_seq2?.Play();
    }

    public override void Close()
    {
        m_seq?.Pause();
        m_seq2?.Pause();
        base.Close();
    }

    /// <summary>Bound to the kettle's target.</summary>
    public void HotGasAction()
    {
        HotAction();
        HotAction2();
    }

    public void HotAction()
    {
        m_seq?.Kill();
        m_seq = Loop(m_hotGasImage[0], m_hotGasImage[1], FirstTop, FirstBottom);
    }

    public void HotAction2()
    {
        m_seq2?.Kill();
        m_seq?.AppendInterval(1);
        m_seq2 = Loop(m_hotGasImage[2], m_hotGasImage[3], SecondTop, SecondBottom);
    }

    private Sequence Loop(Image first, Image second, float top, float bottom)
    {
        var loop = Tweens.Sequence().SetTarget(this);
        Puff(loop, first, top);
        loop.AppendInterval(Gap);
        Puff(loop, second, top);
        loop.AppendInterval(Gap)
            .AppendCallback(() => first.Node.LocalPosition = first.Node.LocalPosition with { Y = bottom })
            .AppendInterval(Gap)
            .AppendCallback(() => second.Node.LocalPosition = second.Node.LocalPosition with { Y = bottom });
        return loop.SetLoops(-1);
    }

    private static void Puff(Sequence loop, Image puff, float top) =>
        loop.Append(puff.TweenAlpha(1, FadeIn))
            .AppendCallback(() =>
            {
                puff.Node.TweenLocalMoveY(top, Rise);
                puff.TweenAlpha(0, Rise);
            });
}
