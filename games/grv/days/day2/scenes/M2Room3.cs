/*
 * Plays chat 2069 after the second pouring, and finishes the puzzle at its last line. Paragraph
 * 2070 also starts the drunk effect, which marks the role dead when it ends. Open picks up either
 * stage again from what has been saved.
 */
namespace GRV;

/// <summary>Mrs. Marsh's parlour, where she is given her drink.</summary>
public sealed class M2Room3 : NormalRoomBase
{
    private const string PillsParagraph = "2070";

    /// <summary>Something to tap that goes quiet when her story is over.</summary>
    [Required] public Image m_Top1017 = null!;

    public override void Open()
    {
        base.Open();
        if (IsDo("第二次接酒") && !IsEndPuzzle())
        {
            SayChat2069();
        }
        else if (IsDo(PillsParagraph) && !GetRoleDie())
        {
            // SetRoleDie runs only after the four-second delay, so a puzzle that ended before then
            // still gets its effect here.
            On_Drunk();
        }

        m_Top1017.RaycastTarget = !IsEndPuzzle();
        ShowInterstitialAd(2, 3);
    }

    public void SayChat2069() => StartChat("2069", end =>
    {
        if (end.ChatId == PillsParagraph)
        {
            On_Drunk();
            Bag.DeleteItem("GRV_Pills");
        }

        if (end.IsLast)
        {
            Finish();
            Bag.DeleteItem(M2Room4.DrinkItem);
        }
    });

    public void On_Drunk()
    {
        CanTouch = false;
        CameraFx.Instance.ShowDrunk();
        DelayStart(4, () =>
        {
            CameraFx.Instance.HideDrunk();
            CanTouch = true;
            SetRoleDie(true);
            Finish();
            ShowBadge();
        });
    }

    private void Finish()
    {
        EndPuzzle();
        m_Top1017.RaycastTarget = false;
    }
}
