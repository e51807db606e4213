namespace Carrowick;

/// <summary>Three chains. With a soaked part on each, they let down the chair that hangs before the switch.</summary>
public sealed class BrigRoomChainPanel : BagPopBase
{
    private const string Key = "BrigRoomChainPanel";
    private const int Slots = 3;
    private const int LeftHand = 1;
    private const int RightHand = 2;
    private const float ShakeSeconds = 3;
    private const float FallSeconds = 1;
    private const float FallenY = -220;

    private static readonly Vector2 ShakeStrength = new(10);

    /// <summary>The chain for the head.</summary>
    [Required] public Image m_headChainImage = null!;

    /// <summary>The chain for the left hand.</summary>
    [Required] public Image m_leftHandChainImage = null!;

    /// <summary>The chain for the right hand.</summary>
    [Required] public Image m_rightHandChainImage = null!;

    /// <summary>The chair on its chain.</summary>
    [Required] public Image m_chairChainImage = null!;

    /// <summary>Answers a tap on the chair while it hangs.</summary>
    [Required] public Image m_chairChainTipImage = null!;

    /// <summary>Each slot's dry part, as it hangs in the close-up.</summary>
    public Image[] m_modelImage = [];

    /// <summary>Each slot's soaked part, in the close-up.</summary>
    public Image[] m_modelBloodImage = [];

    /// <summary>Each slot's dry part, as the room shows it.</summary>
    public Image[] m_mainModelImage = [];

    /// <summary>Each slot's soaked part, as the room shows it.</summary>
    public Image[] m_mainModelBloodImage = [];

    /// <summary>The item of each slot's dry part.</summary>
    [Names(ContentKind.Item)] public string[] m_itemName = [];

    /// <summary>The item of each slot's soaked part.</summary>
    [Names(ContentKind.Item)] public string[] m_itemBloodName = [];

    /// <summary>The progress key set while a slot's dry part hangs there.</summary>
    public string[] m_opreationName = [];

    /// <summary>The progress key set while a slot's soaked part hangs there.</summary>
    public string[] m_opreationBloodName = [];

    /// <summary>The switch behind the chair.</summary>
    [Required] public Image m_switchImage = null!;

    private int modelCount;
    private int modelBloodCount;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Story.Done(m_opreationName[slot]))
            {
                Array.ForEach(CleanImages(slot), image => image.Visiable());
                modelCount++;
            }
            else if (Story.Done(m_opreationBloodName[slot]))
            {
                Array.ForEach(BloodImages(slot), image => image.Visiable());
                modelBloodCount++;
            }
        }

        if (Story.Done(Key))
        {
            m_chairChainImage.Node.LocalPosition = m_chairChainImage.Node.LocalPosition with { Y = FallenY };
        }
    }

    public override void Open()
    {
        base.Open();
        if (Story.Done(Key) && !Story.Done("CwBrigRoomSwitch"))
        {
            m_chairChainTipImage.RaycastTarget = false;
            m_switchImage.RaycastTarget = true;
        }
    }

    public void UseGoodItem(int index)
    {
        if (Story.Done(Key) || index is < 0 or >= Slots)
        {
            return;
        }

        Hang(index);
        if (modelCount + modelBloodCount < Slots)
        {
            return;
        }

        if (modelBloodCount == Slots)
        {
            Shake();
        }
        else
        {
            // Not the usual start: the line is remembered after a success, and the parts must always come back.
            Window_Chat.StartChatByID(modelBloodCount == 0 ? "10117" : "10118", GetGoods, save: false);
        }
    }

    private Image[] CleanImages(int slot) => [m_modelImage[slot], m_mainModelImage[slot]];

    private Image[] BloodImages(int slot) => [m_modelBloodImage[slot], m_mainModelBloodImage[slot]];

    private static bool HoldsPartOf(int slot, string[] clean, string[] blood) =>
        m_Bag.IsSelect(clean[slot]) || m_Bag.IsSelect(blood[slot]);

    private void Hang(int index)
    {
        if (m_Bag.IsSelect(m_itemName[index]))
        {
            Hang(m_opreationName[index], CleanImages(index));
            modelCount++;
        }
        else if (m_Bag.IsSelect(m_itemBloodName[index]))
        {
            Hang(m_opreationBloodName[index], BloodImages(index));
            modelBloodCount++;
        }
        else
        {
            var otherHand = index switch { LeftHand => RightHand, RightHand => LeftHand, _ => -1 };
            var isOtherHand = otherHand >= 0 && HoldsPartOf(otherHand, m_itemName, m_itemBloodName);
            Window_Chat.ChargeStartChatNoSave(isOtherHand ? "10174" : "10119");
        }
    }

    private static void Hang(string key, Image[] images)
    {
        Story.Mark(key);
        m_Bag.UseItem(destroy: true);
        Array.ForEach(images, image => image.Show());
    }

    private void GetGoods()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Story.Done(m_opreationName[slot]))
            {
                GiveBack(m_itemName[slot], m_opreationName[slot], CleanImages(slot));
            }
            else if (Story.Done(m_opreationBloodName[slot]))
            {
                GiveBack(m_itemBloodName[slot], m_opreationBloodName[slot], BloodImages(slot));
            }
        }

        modelCount = modelBloodCount = 0;
    }

    private static void GiveBack(string item, string key, Image[] images)
    {
        m_Bag.Give(item);
        Array.ForEach(images, image => image.Hide());
        GameDataManager.SaveMissionData(key, 0);
    }

    private void Shake()
    {
        Story.Mark(Key);
        UIRoot.Instance.BlockInput(true);
        m_chairChainTipImage.RaycastTarget = false;
        SoundManager.Instance.PlayEffect(SoundName.shake_e);
        foreach (var chain in new[] { m_rightHandChainImage, m_headChainImage, m_leftHandChainImage })
        {
            chain.Node.TweenShakePosition(ShakeStrength, ShakeSeconds);
        }

        m_chairChainImage.Node.TweenShakePosition(ShakeStrength, ShakeSeconds, vibrato: 2).OnComplete(() =>
        {
            m_chairChainImage.Node.TweenLocalMoveY(FallenY, FallSeconds);
            m_switchImage.RaycastTarget = true;
            UIRoot.Instance.BlockInput(false);
            Window_Chat.ChargeStartChat("10118");
        });
    }
}
