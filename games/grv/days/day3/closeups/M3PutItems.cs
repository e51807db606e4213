/*
 * Lets the player lay the listed objects on a balance, one for each tap, and saves each under its
 * own key. The tilt is worked out from how many keys are done, and Init rebuilds the picture from
 * the same keys. When all are down, the operation completes and the beam goes level. m_PutItems
 * and m_SamllItems must keep the same order, since one index serves both.
 */
namespace GRV;

/// <summary>A balance that comes a little nearer to level with each object put on it.</summary>
public sealed class M3PutItems : OperationItem
{
    private const float EmptyDegrees = -6;
    private const float DegreesPerObject = 2;
    private const float SwingSeconds = 0.5f;

    /// <summary>The objects that it takes.</summary>
    public PutItem[] m_PutItems = [];

    /// <summary>The beam, and the pans that hang from it.</summary>
    [Required] public Node m_BalanceBeam = null!, m_BalanceBeamLeft = null!, m_BalanceBeamRight = null!;

    /// <summary>Each object as it is seen from the room.</summary>
    public Node[] m_SamllItems = [];

    private int PutCount => m_PutItems.Count(place => IsDo(place.m_putOperationName));

    public override void Init()
    {
        base.Init();
        foreach (var (index, _) in m_PutItems.Index().Where(place => IsDo(place.Item.m_putOperationName)))
        {
            ShowPut(index);
        }

        Tilt();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // An entry with an empty item name matches whatever is selected, and the first match wins.
        var index = Array.FindIndex(
            m_PutItems, place => place.m_NeedSelectItemName == "" || Bag.IsSelect(place.m_NeedSelectItemName));
        if (index >= 0)
        {
            Put(index);
        }
        else if (Bag.IsSelectItem())
        {
            StartChat("3035");
        }
    }

    /// <summary>
    /// Weighing here also completes a balance whose objects were all saved while the operation
    /// itself was not yet done.
    /// </summary>
    protected override void OnEnable() => Weigh();

    private static string RemarkOn(string item) => item switch
    {
        "GRV_D3Tape" => "3028",
        "GRV_D3Book" => "3029",
        "GRV_D3Photo" => "3030",
        _ => "",
    };

    private void Put(int index)
    {
        var place = m_PutItems[index];
        ShowPut(index);
        // Must come before Weigh, which counts the saved keys.
        SaveDo(place.m_putOperationName);
        Bag.DeleteItem(place.m_NeedSelectItemName);
        if (RemarkOn(place.m_NeedSelectItemName) is { Length: > 0 } remark)
        {
            StartChat(remark);
        }

        Weigh();
    }

    private void ShowPut(int index)
    {
        m_PutItems[index].m_ShowImage.Visiable();
        m_SamllItems[index].SetActive(true);
    }

    private void Weigh()
    {
        Tilt();
        if (!IsDone && PutCount == m_PutItems.Length)
        {
            CompleteTween(Tilt);
        }
    }

    private void Tilt()
    {
        // With two objects on, -6 + 2 * 2 gives -2 degrees; a third brings it to 0.
        var degrees = IsDone ? 0 : EmptyDegrees + (DegreesPerObject * PutCount);
        m_BalanceBeam.TweenRotate(degrees, SwingSeconds);
        // The pans hang from the beam, so the opposite turn keeps them upright.
        m_BalanceBeamLeft.TweenRotate(-degrees, SwingSeconds);
        m_BalanceBeamRight.TweenRotate(-degrees, SwingSeconds);
    }
}
