namespace kelvaro;

/// <summary>
/// The pond of the side yard: a lotus leaf that the broom's hook drags ashore with the black chess piece under it, fish
/// that come up for their food, and a line that, baited with a fish, brings a box up from the bottom.
/// </summary>
public sealed class Pop3_Pool : PopBase
{
    private const string PulledKey = "PullM3LotusLeaf";
    private const string ChessKey = "GetM3BlackChess";
    private const string FoodKey = "M3FishFood";
    private const string FishingKey = "M3Fishing";
    private const string TakenKey = "GetM3PoolBox";
    private const string Bait = "M8Fish";
    private const int ChessStep = 62;
    private const int TakenStep = 78;
    private const float HookDownY = -90;
    private const float HookUpY = -238;
    private const float HookSeconds = 1;
    private static readonly Vector2 PulledLeafPlace = new(-147, -110);

    public Image[] m_FishImages = [];

    [Required] public Image m_FishFoodImage = null!, m_WaterBallImage = null!, m_LotusLeafImage = null!, m_BroomHookImage = null!;

    /// <summary>The box on the hook, and its second half.</summary>
    [Required] public Image m_PoolBoxImage = null!, m_PoolBoxImage2 = null!;

    /// <summary>The float and its tap area.</summary>
    [Required] public Node m_FlashTrans = null!;

    [Required] public Image m_FlashTrigger = null!;

    public Window_Bag m_Bag { get; private set; } = null!;

    public bool m_IsFlashing => Float.m_IsFlashing;

    private FishingFloat Float => field ??= new FishingFloat(m_FlashTrans, m_FlashTrigger);

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        if (Data.GetOpreationData(PulledKey))
        {
            m_LotusLeafImage.Node.AnchoredPosition = PulledLeafPlace;
            if (Data.GetOpreationData(ChessKey))
            {
                m_LotusLeafImage.InVisiable(RaycastTarget: false);
            }
        }

        if (Data.GetOpreationData(FoodKey))
        {
            Array.ForEach(m_FishImages, fish => fish.Visiable());
            m_FishFoodImage.Visiable();
            m_WaterBallImage.Visiable(RaycastTarget: true);
        }

        if (Data.GetOpreationData(FishingKey) && !Data.GetOpreationData(TakenKey))
        {
            Float.Restore(rotate: true);
        }
    }

    public void Btn_LotusLeafClick()
    {
        if (Data.GetOpreationData(PulledKey))
        {
            TakeBlackChess();
            return;
        }

        if (!m_Bag.IsSelect("M3BroomHook"))
        {
            Window_Common.GetWindow().ShowFloatingText("2403");
            return;
        }

        m_Bag.UseItem(destroy: true);
        Data.SaveOperationData(PulledKey);
        m_LotusLeafImage.RaycastTarget = false;
        m_BroomHookImage.Node.TweenAnchoredMoveY(HookDownY, HookSeconds).OnComplete(() =>
        {
            m_LotusLeafImage.Node.SetParent(m_BroomHookImage.Node, keepPlace: true);
            m_BroomHookImage.Node.TweenAnchoredMoveY(HookUpY, HookSeconds).OnComplete(() =>
            {
                m_BroomHookImage.Hide();
                m_LotusLeafImage.RaycastTarget = true;
            });
        });
    }

    public void Btn_Flash()
    {
        if (Float.Pull(ShowBoxTaps))
        {
            m_PoolBoxImage.Show();
            return;
        }

        if (m_Bag.IsSelect(Bait) && !Data.GetOpreationData(FishingKey) && !Data.GetOpreationData(TakenKey))
        {
            SoundManager.Instance.PlayEffect(SoundName.effect_fish);
            Data.SaveOperationData(FishingKey);
            m_Bag.UseItem(destroy: true);
            Float.Cast();
            return;
        }

        if (m_Bag.IsSelect("M11FishFood"))
        {
            FeedFish();
            return;
        }

        Window_Common.GetWindow().ShowFloatingText(Data.GetOpreationData(TakenKey) ? "2402" : "2401");
    }

    public void Btn_GetPoolBox()
    {
        if (!Data.GetItemInfo("M3PoolBox", out var box))
        {
            return;
        }

        Data.StepNow = TakenStep;
        Data.SaveOperationData(TakenKey);
        m_Bag.GetItem(box, floating: true, save: true);
        if (!Data.GetOpreationData("GetM8PoolBox") && Data.GetItemInfo(Bait, out var fish))
        {
            m_Bag.GetItem(fish, floating: true, save: true);
        }

        m_PoolBoxImage2.Node.SetParent(m_FlashTrans.Parent, keepPlace: true);
        m_PoolBoxImage2.Hide(RaycastTarget: false);
        Float.LetGo(m_PoolBoxImage);
    }

    private void TakeBlackChess()
    {
        if (!Data.GetItemInfo("M3BlackChess", out var chess))
        {
            Window_Common.GetWindow().ShowFloatingText("2053");
            return;
        }

        m_Bag.GetItem(chess, floating: true, save: true);
        Data.StepNow = ChessStep;
        Data.SaveOperationData(ChessKey);
        m_LotusLeafImage.Hide(RaycastTarget: false);
    }

    private void FeedFish()
    {
        Data.SaveOperationData(FoodKey);
        m_Bag.UseItem(destroy: true);
        m_FishFoodImage.Show().OnComplete(() =>
        {
            Array.ForEach(m_FishImages, fish => fish.Show());
            m_WaterBallImage.Show(RaycastTarget: true);
        });
    }

    private void ShowBoxTaps()
    {
        m_PoolBoxImage.RaycastTarget = true;
        m_PoolBoxImage2.RaycastTarget = true;
    }
}
