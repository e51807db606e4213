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
    public bool m_IsFlashing { get; private set; }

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
            m_IsFlashing = true;
            m_FlashTrans.AnchoredPosition = m_FlashTrans.AnchoredPosition with { Y = -90 };
            Bob(m_FlashTrans.TweenShakeRotation(new Vector3(0, 0, 3), 1, vibrato: 50, randomness: 90));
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
        if (m_IsFlashing)
        {
            PullLine();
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

        foreach (var box in new[] { m_PoolBoxImage, m_PoolBoxImage2 })
        {
            box.Node.SetParent(m_FlashTrans.Parent);
            box.Hide(RaycastTarget: false);
        }

        m_FlashTrans.TweenAnchoredMoveY(-350, 0.5f);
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
        m_FlashTrigger.RaycastTarget = false;
        m_IsFlashing = true;
        Tweens.Sequence()
            .Append(m_FlashTrans.TweenAnchoredMoveY(-90, 0.5f))
            .AppendInterval(Random.Shared.Next(3, 5))
            .AppendCallback(() =>
            {
                Bob(m_FlashTrans.TweenShakePosition(new Vector2(3), 1, vibrato: 50, randomness: 90));
                m_FlashTrigger.RaycastTarget = true;
            });
    }

    private void PullLine()
    {
        m_IsFlashing = false;
        Tweens.Kill(m_FlashTrans);
        m_PoolBoxImage.Show();
        m_FlashTrans.TweenAnchoredMoveY(-175, 1).OnComplete(() =>
        {
            m_PoolBoxImage.RaycastTarget = true;
            m_PoolBoxImage2.RaycastTarget = true;
        });
    }

    private static void Bob(Tween shake) => shake.SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear);
}
