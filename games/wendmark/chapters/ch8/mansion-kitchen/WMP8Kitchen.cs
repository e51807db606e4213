namespace Wendmark;

/// <summary>
/// The mansion's kitchen. Bastien the cook asks for the eggbeater he lent the dining room once the coffee maker is open,
/// and trades it for milk; the hand-over needs a second tap after his request.
/// </summary>
public sealed class WMP8Kitchen : MissionBase
{
    private const string Handed = "WMUse8CTEggbeater";
    private const string MakerOpen = "WMP8GROpencCffeeMaker";
    private const string Eggbeater = "WM_8CT_Eggbeater";
    private const string Milk = "WM_8CF_Milk";
    private const string Greeting = "S10767";
    private const string Busy = "S10739";
    private const string Request = "S10740";
    private const string Reminder = "S10741";
    private const string Thanks = "535";

    /// <summary>Hands the eggbeater over; its last step calls <see cref="ChatOver"/>.</summary>
    [Required] public OperationAnimaion m_useEggbeater = null!;

    public override void Open()
    {
        base.Open();
        Running.StartChat(Greeting, save: true);
    }

    public void OnClickChef()
    {
        if (Done(Handed))
        {
            Running.ShowTop(Thanks);
        }
        else if (!Running.Bag.IsSelect(Eggbeater))
        {
            if (!Done(MakerOpen))
            {
                Running.StartChat(Busy, save: false);
            }
            else
            {
                Running.StartChat(GameDataManager.GetWatchChat(Request) ? Reminder : Request, save: !GameDataManager.GetWatchChat(Request));
            }
        }
        else if (GameDataManager.GetWatchChat(Request))
        {
            m_useEggbeater.OnPointerClick();
        }
        else
        {
            Running.StartChat(Request, save: true);
        }
    }

    /// <summary>The end of the hand-over, on its step rather than its completion, which a restored target plays again.</summary>
    public void ChatOver()
    {
        Running.Bag.Give(Milk);
        Running.Bag.DeleteItem(Eggbeater);
    }

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);
}
