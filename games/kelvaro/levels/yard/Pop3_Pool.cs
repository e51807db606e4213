namespace kelvaro;

/// <summary>
/// The pond of the side yard close up: a lotus leaf that the hooked pole drags aside from a black stone, fish that come
/// up to be fed and bring a bubble with them, and a fishing float that a fish as bait makes bite.
/// </summary>
public sealed class Pop3_Pool : PopBase
{
    private const string FishBait = "M8Fish";
    private const int BlackChessStep = 62;
    private const int FedStep = 65;
    private const int PoolBoxStep = 78;

    public Image[] m_FishImages = [];

    [Required] public Image m_FishFoodImage = null!, m_WaterBallImage = null!, m_LotusLeafImage = null!, m_BroomHookImage = null!;

    /// <summary>The box on the line, seen in the water and in the air.</summary>
    [Required] public Image m_PoolBoxImage = null!, m_PoolBoxImage2 = null!;

    /// <summary>The float, and its tap area.</summary>
    [Required] public Node m_FlashTrans = null!;

    [Required] public Image m_FlashTrigger = null!;

    /// <summary>The leaf as the yard shows it in the pond, gone once its stone is taken.</summary>
    public Image? m_RoomLeaf;

    /// <summary>A fish has bitten: the next tap on the float pulls the line out.</summary>
    public bool m_IsFlashing => Float.m_IsFlashing;

    private FishingFloat Float => field ??= new FishingFloat(m_FlashTrans, m_FlashTrigger);

    public Window_Bag m_Bag { get; private set; } = null!;

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
        if (Data.GetOpreationData("PullM3LotusLeaf"))
        {
            m_LotusLeafImage.Node.AnchoredPosition = new Vector2(-147, -110);
            m_BroomHookImage.InVisiable(RaycastTarget: false);
            if (Data.GetOpreationData("GetM3BlackChess"))
            {
                m_LotusLeafImage.InVisiable(RaycastTarget: false);
                m_RoomLeaf?.InVisiable();
            }
        }

        if (Data.GetOpreationData("M3FishFood"))
        {
            Array.ForEach(m_FishImages, fish => fish.Visiable());
            m_FishFoodImage.Visiable();
            m_WaterBallImage.Visiable(RaycastTarget: true);
        }

        if (Data.GetOpreationData("M3Fishing") && !Data.GetOpreationData("GetM3PoolBox"))
        {
            Float.Restore(rotate: true);
        }
    }

    public void Btn_LotusLeafClick()
    {
        if (Data.GetOpreationData("PullM3LotusLeaf"))
        {
            TakeBlackChess();
        }
        else if (m_Bag.IsSelect("M3BroomHook"))
        {
            PullLeaf();
        }
        else
        {
            Window_Common.GetWindow().ShowFloatingText("2401");
        }
    }

    public void Btn_Flash()
    {
        if (Float.Pull(ShowBoxTaps))
        {
            m_PoolBoxImage.Show();
        }
        else if (m_Bag.IsSelect(FishBait) && !Data.GetOpreationData("M3Fishing") && !Data.GetOpreationData("GetM3PoolBox"))
        {
            Cast();
        }
        else if (m_Bag.IsSelect("M11FishFood"))
        {
            Feed();
        }
        else
        {
            Window_Common.GetWindow().ShowFloatingText("2402");
        }
    }

    public void Btn_GetPoolBox()
    {
        if (!Data.GetItemInfo("M3PoolBox", out var info))
        {
            return;
        }

        Data.StepNow = PoolBoxStep;
        Data.SaveOperationData("GetM3PoolBox");
        m_Bag.GetItem(info, floating: true, save: true);
        if (!Data.GetOpreationData("GetM8PoolBox") && Data.GetItemInfo(FishBait, out var bait))
        {
            m_Bag.GetItem(bait, floating: true, save: true);
        }

        m_PoolBoxImage2.Node.SetParent(m_FlashTrans.Parent);
        m_PoolBoxImage2.Hide(RaycastTarget: false);
        Float.LetGo(m_PoolBoxImage);
    }

    private void TakeBlackChess()
    {
        if (!Data.GetItemInfo("M3BlackChess", out var info))
        {
            Window_Common.GetWindow().ShowFloatingText("2053");
            return;
        }

        m_Bag.GetItem(info, floating: true, save: true);
        Data.StepNow = BlackChessStep;
        Data.SaveOperationData("GetM3BlackChess");
        m_LotusLeafImage.Hide(RaycastTarget: false);
        m_RoomLeaf?.Hide();
    }

    /// <summary>The hook reaches down, catches the leaf's stem and drags the leaf off the stone.</summary>
    private void PullLeaf()
    {
        m_Bag.UseItem(destroy: true);
        Data.SaveOperationData("PullM3LotusLeaf");
        m_LotusLeafImage.RaycastTarget = false;
        m_BroomHookImage.Visiable();
        SoundManager.Instance.PlayEffect(SoundName.effect_water);
        var hook = m_BroomHookImage.Node;
        Tweens.Sequence()
            .Append(hook.TweenAnchoredMoveY(-90, 1))
            .AppendCallback(() => m_LotusLeafImage.Node.SetParent(hook))
            .Append(hook.TweenAnchoredMoveY(-238, 1))
            .AppendCallback(() =>
            {
                m_BroomHookImage.Hide();
                m_LotusLeafImage.RaycastTarget = true;
            });
    }

    private void Feed()
    {
        Data.SaveOperationData("M3FishFood");
        Data.StepNow = FedStep;
        m_Bag.UseItem(destroy: true);
        SoundManager.Instance.PlayEffect(SoundName.effect_water);
        m_FishFoodImage.Show().OnComplete(() =>
        {
            Array.ForEach(m_FishImages, fish => fish.Show());
            m_WaterBallImage.Show(RaycastTarget: true);
        });
    }

    private void Cast()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_fish);
        Data.SaveMissionData("M3Fishing", 1);
        m_Bag.UseItem(destroy: true);
        Float.Cast();
    }

    private void ShowBoxTaps()
    {
        m_PoolBoxImage.RaycastTarget = true;
        m_PoolBoxImage2.RaycastTarget = true;
    }
}
