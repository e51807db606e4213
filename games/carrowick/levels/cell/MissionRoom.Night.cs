/*
 * Plays a due night as a chain of callbacks: RepairLadder fades in the shade with its caption,
 * RepairLadderOver starts the blink, and Wake requests the morning's paragraph, whose callback
 * sets the door. Story flags pick the variant at each step, with the stove key tested before the
 * blade. Whether a night is due is worked out from those flags and the seen paragraphs, so Open
 * can start an unfinished night again.
 */
namespace Carrowick;

// A night: the screen darkens, the eyes blink open, and the morning's paragraph records that it has passed.
public sealed partial class MissionRoom
{
    private const float NightSeconds = 2;
    private const float StormSeconds = 2;

    private static Image Shade => UIRoot.Instance.m_shadeImage;

    /// <summary>Also true of a night that was cut off by a quit.</summary>
    private static bool IsNightDue => Story.HasStoveKey
        ? !Story.Seen("10074")
        : (Story.LadderMended && !Story.Seen("10009")) || (Story.StarRead && !Story.Seen("10018"));

    public void OnClickStar() => Window_Chat.ChargeStartChatNoSave("10017", RepairLadder);

    public void OnClickShade()
    {
        Shade.Hide();
        CoroutineManager.Instance.DelayStart(
            Fades.DefaultSeconds, () => Window_Chat.ChargeStartChatNoSave("10018", () => Shade.RaycastTarget = false));
    }

    /// <summary>Lets the night that is due pass.</summary>
    public void RepairLadder()
    {
        MissionManager.Instance.CloseAllPop();
        // The shade takes the taps from here on; RepairLadderOver turns that off again.
        Shade.RaycastTarget = true;
        UIRoot.Instance.ShowHideBagForCommon(false);

        var caption = Shade.Node.Find("dayText")!.Require<Text>();
        var picture = Shade.Node.Find("night-picture")!.Require<Image>();
        // The latest stage wins: with both the stove key and the blade it is 538, with the blade
        // alone 537.
        caption.SetText(Story.HasStoveKey ? "538" : Story.HasBlade ? "537" : "536");
        this.Sequence()
            .AppendFade(Shade, 1)
            .JoinFade(picture, 1)
            .JoinFade(caption, 1)
            .AppendInterval(NightSeconds)
            .AppendFade(caption, 0)
            .JoinFade(picture, 0)
            .OnComplete(RepairLadderOver);
    }

    private void RepairLadderOver()
    {
        // The sequence faded out only the caption and the picture, so the shade itself still has
        // to go before the blink shows.
        Shade.InVisiable(raycast: false);
        UIRoot.Instance.m_missionBlink.Open();
        if (Story.HasStoveKey)
        {
            UIRoot.Instance.SetScreenShake(StormSeconds);
        }

        UIRoot.Instance.m_missionBlink.OnEndCall = Wake;
    }

    /// <summary>
    /// Brings back the bag that RepairLadder hid. The paragraphs requested here are the ones
    /// IsNightDue looks for, so an id changed in one place must change in the other, or the night
    /// stays due.
    /// </summary>
    private void Wake()
    {
        UIRoot.Instance.ShowHideBagForCommon(true);
        if (Story.HasStoveKey)
        {
            Window_Chat.ChargeStartChat("10074", () => SwingDoor(open: false));
        }
        else
        {
            Window_Chat.ChargeStartChat(Story.HasBlade ? "10018" : "10009", () => SwingDoor(open: true));
        }
    }

    private void SwingDoor(bool open)
    {
        m_doorImage.ShowTranslucent(open ? 1 : 0);
        m_doorAnyChat.RaycastTarget = open;
    }
}
