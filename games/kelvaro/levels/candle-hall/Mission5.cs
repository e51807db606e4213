namespace kelvaro;

/// <summary>
/// The candle hall of this world, where chapter 3 begins: the hands washed at the vat and dried on the rag, a kneel on the
/// cushion that slides grandfather's book out, the book's memory, and the hall's part of the ending memories.
/// </summary>
public sealed class Mission5 : MissionBase
{
    private const int DreamChapters = 3;
    private const int RedPenChapter = 4;
    private const float TitleSeconds = 3;
    private const float HandPart = 25;

    /// <summary>The hands and knees rest below the screen's edge, so far under where they are drawn.</summary>
    public const float HandRise = 360;
    public const float KneelRise = 200;

    /// <summary>The hands' turns as they dip: each tips towards the water, about x and y, the second also about z.</summary>
    private static readonly Vector3[] WashTilts = [new(-45, -10, 0), new(45, 20, 30)];

    /// <summary>Where the wet hands go to take the rag, from where they wait.</summary>
    private static readonly Vector2 FirstHandAtRag = new(25, HandRise);
    private static readonly Vector2 SecondHandAtRag = new(-48, HandRise + 24);

    /// <summary>How far above the first hand's resting place the rag comes to lie, under the screen's edge.</summary>
    private const float RagRest = 100;

    /// <summary>Where the book comes to lie beside the cushion.</summary>
    private static readonly Vector2 BookSlide = new(150, -36);

    [Required] public Image m_CandleFire = null!, m_LightCandle = null!, m_LightImage = null!;

    /// <summary>The book under the cushion.</summary>
    [Required] public Node m_BookTrans = null!;

    /// <summary>The two knees of the kneeling figure, and their marks on the cushion.</summary>
    public Node[] m_FootTrans = [];

    public Image[] m_FodImages = [];

    /// <summary>The two hands at the vat.</summary>
    public Node[] m_WashVatHandTrans = [];

    [Required] public Node m_LotusLeafTrans = null!;

    /// <summary>The two wet hands at the rag.</summary>
    public Node[] m_WipeHandTrans = [];

    /// <summary>The rag in the hands; its own picture is the small rag.</summary>
    [Required] public Image m_RagTrans = null!;

    /// <summary>The rag hanging in its place.</summary>
    [Required] public Image m_RagBigImage = null!;

    [Required] public Image m_FlowerDampImage = null!;

    [Required] public Node m_ButterFlyTrans = null!;

    [Required] public Node m_MemoryGo = null!;

    private readonly List<Tween> _ambience = [];

    /// <summary>Where the book lies under the cushion.</summary>
    private Vector2 _bookAt;

    public override void Init(MissionName name)
    {
        _bookAt = m_BookTrans.AnchoredPosition;
        base.Init(name);
        _ambience.Add(m_ButterFlyTrans.TweenShakePosition(new Vector2(5), 10, vibrato: 1, randomness: 90).SetEase(Ease.Linear));
        _ambience.Add(m_LightCandle.TweenAlpha(0.3f, 3).SetEase(Ease.InOutBounce));
        _ambience.Add(m_CandleFire.TweenAlpha(0, 3).SetEase(Ease.InOutBounce));
        _ambience.Add(m_LightImage.TweenAlpha(0.8f, 10).SetEase(Ease.InOutBounce));
        foreach (var loop in _ambience)
        {
            loop.SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).Pause();
        }
    }

    public override void Open()
    {
        base.Open();
        _ambience.ForEach(loop => loop.Play());
        SoundManager.Instance.PlayBGM(m_ChapterIndex > DreamChapters ? SoundName.bgm_realscene : SoundName.bgm_dreamscene);
        SoundManager.Instance.PauseRain();
    }

    public override void Close()
    {
        base.Close();
        _ambience.ForEach(loop => loop.Pause());
        m_MemoryGo.SetActive(false);
    }

    public override void InitOperation()
    {
        base.InitOperation();
        if (Data.GetOpreationData(nameof(M5Kneel)))
        {
            m_BookTrans.AnchoredPosition = _bookAt + BookSlide;
            m_BookTrans.Rotation = -30;
        }

        if (!Data.GetOpreationData(nameof(M5WashHand)))
        {
            return;
        }

        Array.ForEach(m_WashVatHandTrans, hand => hand.SetActive(false));
        var dried = Data.GetOpreationData(nameof(M5WipeHand));
        Array.ForEach(m_WipeHandTrans, hand => hand.SetActive(!dried));
        if (dried)
        {
            m_RagBigImage.Color = m_RagBigImage.Color.WithAlpha(0);
        }
    }

    /// <summary>The hall's story, one rule a frame; nothing before the book is taken.</summary>
    public override void ChargeChat()
    {
        if (!Data.GetOpreationData("GetM5ChatBook"))
        {
            return;
        }

        if (Window_Chat.StartChat("21", save: true))
        {
            MissionManager.Instance.CloseAllPop();
            return;
        }

        if (!Data.GetOpreationData("WatchChat22"))
        {
            PlayBookMemory();
            return;
        }

        if (!Data.GetOpreationData("WatchChat23"))
        {
            LeaveBookMemory();
            return;
        }

        if (Data.ChapterIndex < RedPenChapter || Window_Chat.StartChat("26", save: true))
        {
            return;
        }

        if (Data.m_IsEndTime)
        {
            m_MemoryGo.SetActive(true);
            Window_Chat.StartChat("37", save: false, () => GameManager.Instance.GoTo(MissionName.Mission11, save: false));
        }
    }

    /// <summary>The wet plant by the vat bends aside.</summary>
    public void Btn_MoveGrass()
    {
        m_FlowerDampImage.Node.TweenRotate(45, 0.5f);
        m_FlowerDampImage.RaycastTarget = false;
    }

    /// <summary>She kneels on the cushion, knee by knee, rises, and the book slides out from under it.</summary>
    [CalledByName]
    public void M5Kneel()
    {
        m_BookTrans.Rotation = 0;
        var sequence = Tweens.Sequence();
        foreach (var (index, knee) in m_FootTrans.Index())
        {
            var mark = m_FodImages[index];
            var start = knee.AnchoredPosition.Y;
            sequence.Insert(index, knee.TweenAnchoredMoveY(start + KneelRise, 1))
                .Insert(index + 0.5f, mark.TweenAlpha(1, 0.5f))
                .InsertCallback(index + 1, () => SoundManager.Instance.PlayEffect(SoundName.effect_kneeldown))
                .Insert(index + 3, knee.TweenAnchoredMoveY(start, 1))
                .Insert(index + 3, mark.TweenAlpha(0, 0.5f));
        }

        sequence.Insert(4.5f, m_BookTrans.TweenRotate(-30, 0.5f))
            .Insert(5, m_BookTrans.TweenAnchoredMove(_bookAt + BookSlide, 1));
    }

    /// <summary>Both hands dip into the vat and rub; the lotus leaf rocks; then the wet hands wait by the rag.</summary>
    [CalledByName]
    public void M5WashHand()
    {
        Array.ForEach(m_WipeHandTrans, hand => hand.SetActive(true));
        var sequence = Tweens.Sequence();
        var middle = m_WashVatHandTrans.Average(hand => hand.AnchoredPosition.X);
        foreach (var (index, hand) in m_WashVatHandTrans.Index())
        {
            var start = hand.AnchoredPosition;
            var side = index == 0 ? -1 : 1;
            var inVat = start + new Vector2(0, HandRise);
            sequence.Insert(0, hand.TweenAnchoredMove(inVat, 1))
                .Insert(0.5f, hand.TweenRotate(WashTilts[index], 0.5f))
                .Insert(1, hand.TweenShakePosition(new Vector2(15, 5), 1, vibrato: 5, randomness: 90).SetEase(Ease.Linear))
                .Insert(2, hand.TweenAnchoredMoveX(middle + (side * HandPart), 0.5f))
                .Insert(4.5f, hand.TweenAnchoredMove(start, 1))
                .Insert(5, hand.TweenRotate(Vector3.Zero, 0.5f));
        }

        var first = m_WashVatHandTrans[0];
        var second = m_WashVatHandTrans[1];
        sequence.InsertCallback(1, () => SoundManager.Instance.PlayEffect(SoundName.effect_washhand))
            .Insert(1, m_LotusLeafTrans.TweenShakePosition(new Vector2(10), 2, vibrato: 5, randomness: 90))
            .Insert(2.5f, second.TweenShakePosition(new Vector2(20, 5), 1, vibrato: 5, randomness: 90).SetEase(Ease.Linear))
            .InsertCallback(3.5f, first.SetAsLastSibling)
            .Insert(3.5f, first.TweenShakePosition(new Vector2(20, 5), 1, vibrato: 5, randomness: 90).SetEase(Ease.Linear))
            .AppendCallback(() => Array.ForEach(m_WashVatHandTrans, hand => hand.SetActive(false)));
    }

    /// <summary>
    /// The wet hands take the rag down and rub in it one after the other, each held under the rag while it rubs; then the
    /// rag goes down out of sight with the first hand in it.
    /// </summary>
    [CalledByName]
    public void M5WipeHand()
    {
        var rag = m_RagTrans.Node;
        var first = m_WipeHandTrans[0];
        var second = m_WipeHandTrans[1];
        var firstStart = first.AnchoredPosition;
        var secondStart = second.AnchoredPosition;
        var hands = first.Parent;
        var ragDown = firstStart + new Vector2(0, RagRest);
        Tweens.Sequence()
            .Insert(0, second.TweenAnchoredMove(secondStart + SecondHandAtRag, 1))
            .Insert(0, second.TweenRotate(30, 1))
            .Insert(0.5f, first.TweenAnchoredMove(firstStart + FirstHandAtRag, 0.5f))
            .Insert(0.5f, first.TweenRotate(-30, 0.5f))
            .InsertCallback(1, () =>
            {
                second.SetParent(rag);
                m_RagTrans.Color = Color.White;
                m_RagBigImage.Color = m_RagBigImage.Color.WithAlpha(0);
            })
            .Insert(1, rag.TweenShakePosition(new Vector2(10, 20), 1, vibrato: 5, randomness: 90).SetEase(Ease.Linear))
            .InsertCallback(2, () =>
            {
                second.SetParent(hands);
                first.SetParent(rag);
                rag.SetAsLastSibling();
            })
            .Insert(2, rag.TweenShakePosition(new Vector2(10, 20), 1, vibrato: 5, randomness: 90).SetEase(Ease.Linear))
            .Insert(3, rag.TweenAnchoredMove(ragDown, 1))
            .Insert(3, rag.TweenRotate(Vector3.Zero, 1))
            .Insert(3, second.TweenAnchoredMove(secondStart, 1))
            .Insert(3, second.TweenRotate(Vector3.Zero, 1))
            .AppendCallback(() =>
            {
                first.SetParent(hands);
                Array.ForEach(m_WipeHandTrans, hand => hand.SetActive(false));
                m_RagTrans.Color = m_RagTrans.Color.WithAlpha(0);
            });
    }

    // Black, the music of memory, the picture title of the book, and the memory laid over the hall.
    private void PlayBookMemory()
    {
        m_ChargeChat = false;
        m_Common.ShowBlackScreen(rightNow: false);
        SoundManager.Instance.PlayBGM(SoundName.bgm_normalmemory);
        CoroutineManager.Instance.DelayStart(1, () =>
        {
            m_Common.ShowBlackScreen(SpriteTextId.Book);
            CoroutineManager.Instance.DelayStart(TitleSeconds, () =>
            {
                m_MemoryGo.SetActive(true);
                m_Common.HideBlackScreen(rightNow: false);
                Window_Chat.StartChat("22", save: true);
            });
        });
    }

    private void LeaveBookMemory()
    {
        m_ChargeChat = false;
        m_Common.ShowBlackScreen(rightNow: false);
        CoroutineManager.Instance.DelayStart(1, () =>
        {
            SoundManager.Instance.PlayBGM(SoundName.bgm_dreamscene);
            m_MemoryGo.SetActive(false);
            m_Common.HideBlackScreen(rightNow: false);
            Window_Chat.StartChat("23", save: true);
        });
    }
}
