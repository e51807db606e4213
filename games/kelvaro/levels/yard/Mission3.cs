namespace kelvaro;

/// <summary>The side yard by the woodshed, through the moon gate.</summary>
public sealed class Mission3 : MissionBase
{
    private const float ChickenSeconds = 0.5f;
    private const float BeanLeft = 458;
    private const float BeanRight = 548;
    private const float BeanY = 106.5f;
    private const float DugX = 298;
    private const float DugY = 148;

    /// <summary>The hen of the yard.</summary>
    public ChickenControl? m_Chicken;

    /// <summary>The bean powder put down: the hen walks to the side of it that she is nearer, and pecks.</summary>
    public void SetM3BeanPowder()
    {
        if (m_Chicken is { } hen)
        {
            hen.MoveAndEat(hen.Node.AnchoredPosition.X < BeanRight ? BeanLeft : BeanRight, BeanY, ChickenSeconds);
        }
    }

    /// <summary>The first patch of ground about to be dug: the hen goes to peck at it.</summary>
    public void PreShovelM3Ground1() => m_Chicken?.MoveAndEat(DugX, DugY, ChickenSeconds);

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(m_ChapterIndex <= 3 ? SoundName.bgm_dreamscene : SoundName.bgm_realscene);
    }

    /// <summary>On the ending's tour, the memory of this yard, then the bedroom.</summary>
    public override void ChargeChat()
    {
        if (Data.m_IsEndTime)
        {
            Window_Chat.StartChat("35", save: false, () => GameManager.Instance.GoTo(MissionName.Mission1, save: false));
        }
    }
}
