namespace Wendmark;

/// <summary>
/// The living room: Lydia Crane smoking on the sofa, who wants a coffee with milk, and Mr Pim cross-legged in the
/// armchair, who wants his cufflink straightened. Each trades for what they want; the board game lies between them.
/// </summary>
public sealed class WMP8LivingRoom : MissionBase
{
    private const string Arrived = "S10761";

    private static readonly Guest Woman = new("WM_8DT_CoffeeInGlass", "WMUse8DTCoffeeInGlass", "S10765", "S10764", "WMGet8KTBadge", "WM_8KT_Badge");
    private static readonly Guest Man = new("WM_8CT_Vice", "WMUse8CTVice", "S10763", "S10762", "WMGet8KTJetton", "WM_8KT_Jetton");

    /// <summary>The badge on her lapel.</summary>
    public Image? m_badgeImage;

    public Image? m_smokeImage;

    public Image? m_wineGlassImage;

    public Image? shankImage;

    public Image? eyeImage;

    /// <summary>The shortest and longest wait between two runs of an idle animation, in seconds.</summary>
    public float m_minTime = 4;

    public float m_maxTime = 8;

    public override void Init(MissionName name)
    {
        base.Init(name);
        Smokeing();
        WineGlass();
        CrossLegged();
        Blink();
        if (GameDataManager.GetOpreationData(Woman.Reward))
        {
            m_badgeImage.InVisiable();
        }
    }

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrived, save: true);
    }

    public void OnClickWoman() => Ask(Woman, () =>
    {
        var badge = m_badgeImage.Hide();
        Reward(Woman);
        return badge;
    });

    public void OnClickBareheadedMan() => Ask(Man, () =>
    {
        Reward(Man);
        return null;
    });

    public void Smokeing()
    {
        if (m_smokeImage.OrNull() is not { } smoke)
        {
            return;
        }

        smoke.Node.SetActive(false);
        smoke.Node.SetActive(true);
        Again(Smokeing);
    }

    public void WineGlass() => PlayIdle(m_wineGlassImage, WineGlass);

    public void CrossLegged() => PlayIdle(shankImage, CrossLegged);

    public void Blink() => PlayIdle(eyeImage, Blink);

    // The item is taken and the key stored before the hand-over line, so that a quit inside it completes on the next tap.
    private void Ask(Guest guest, Func<Tween?> reward)
    {
        if (Running.Bag.IsSelect(guest.Wanted))
        {
            Running.Bag.DeleteItem(guest.Wanted);
            GameDataManager.SaveOperationData(guest.Given);
            HandOver(guest, reward);
        }
        else if (!GameDataManager.GetOpreationData(guest.Given))
        {
            Running.StartChat(guest.Refusal, save: false);
        }
        else if (!GameDataManager.GetWatchChat(guest.Thanks))
        {
            HandOver(guest, reward);
        }
    }

    private void HandOver(Guest guest, Func<Tween?> reward) => Running.StartChat(guest.Thanks, save: true, () => reward());

    private static void Reward(Guest guest)
    {
        GameDataManager.SaveOperationData(guest.Reward);
        TemplateGame.Current.Bag.Give(guest.Item);
    }

    private void PlayIdle(Image? image, Action next)
    {
        if (image.OrNull() is { } live && live.Node.ActiveInHierarchy)
        {
            live.GetComponent<PlayFrameBySprites>()?.Play();
        }

        Again(next);
    }

    // A room that is gone stops its idle animations.
    private void Again(Action next)
    {
        if (this.IsAlive())
        {
            CoroutineManager.Instance.DelayStart(m_minTime + ((float)Dice.Source.NextDouble() * (m_maxTime - m_minTime)), next);
        }
    }

    private sealed record Guest(string Wanted, string Given, string Thanks, string Refusal, string Reward, string Item);
}
