namespace Carrowick;

/// <summary>Three chains. With a soaked part on each, they let down the chair that hangs before the switch.</summary>
public sealed class BrigRoomChainPanel : BagPopBase
{
    private const string Key = "BrigRoomChainPanel";
    private const int Head = 0;
    private const float ShakeSeconds = 3;
    private const float FallSeconds = 1;
    private const float FallenY = -220;

    private static readonly Vector2 ShakeStrength = new(10);

    /// <summary>The chains for the head and the two hands.</summary>
    public ChainSlot[] m_slots = [];

    /// <summary>The chair on its chain.</summary>
    [Required] public Image m_chairChainImage = null!;

    /// <summary>Answers a tap on the chair while it hangs.</summary>
    [Required] public Image m_chairChainTipImage = null!;

    /// <summary>The switch behind it.</summary>
    [Required] public Image m_switchImage = null!;

    private int modelBloodCount => m_slots.Count(slot => slot.Hanging == slot.m_blood);

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        foreach (var image in m_slots.SelectMany(slot => slot.Hanging?.m_images ?? []))
        {
            image.Visiable();
        }

        if (Story.Done(Key))
        {
            m_chairChainImage.Node.LocalPosition = m_chairChainImage.Node.LocalPosition with { Y = FallenY };
            FreeSwitch();
        }
    }

    public void UseGoodItem(int index)
    {
        if (Story.Done(Key))
        {
            return;
        }

        Hang(index);
        if (modelBloodCount == m_slots.Length)
        {
            Shake();
        }
        else if (m_slots.All(slot => slot.Hanging != null))
        {
            // Not the usual start: the line is remembered after a success, and the parts must always come back.
            Window_Chat.StartChatByID(modelBloodCount == 0 ? "10117" : "10118", GetGoods, save: false);
        }
    }

    private static ChainLoad? Selected(ChainSlot slot) => slot.Loads.FirstOrDefault(load => m_Bag.IsSelect(load.m_itemName));

    private void Hang(int index)
    {
        if (Selected(m_slots[index]) is { } load)
        {
            Story.Mark(load.m_opreationName);
            m_Bag.UseItem(destroy: true);
            Array.ForEach(load.m_images, image => image.Show());
            return;
        }

        var isOtherHand = index != Head && Selected(m_slots[m_slots.Length - index]) != null;
        Window_Chat.ChargeStartChatNoSave(isOtherHand ? "10174" : "10119");
    }

    private void GetGoods()
    {
        foreach (var load in m_slots.Select(slot => slot.Hanging).OfType<ChainLoad>())
        {
            m_Bag.Give(load.m_itemName);
            Array.ForEach(load.m_images, image => image.Hide());
            GameDataManager.SaveMissionData(load.m_opreationName, 0);
        }
    }

    private void Shake()
    {
        Story.Mark(Key);
        UIRoot.Instance.BlockInput(true);
        SoundManager.Instance.PlayEffect(SoundName.shake_e);
        Array.ForEach(m_slots, slot => slot.m_chain.TweenShakePosition(ShakeStrength, ShakeSeconds));
        m_chairChainImage.Node.TweenShakePosition(ShakeStrength, ShakeSeconds, vibrato: 2).OnComplete(() =>
        {
            m_chairChainImage.Node.TweenLocalMoveY(FallenY, FallSeconds);
            FreeSwitch();
            UIRoot.Instance.BlockInput(false);
            Window_Chat.ChargeStartChat("10118");
        });
    }

    private void FreeSwitch()
    {
        m_chairChainTipImage.RaycastTarget = false;
        m_switchImage.RaycastTarget = !Story.Done("CwBrigRoomSwitch");
    }
}
