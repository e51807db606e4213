namespace Game02;

/// <summary>
/// Level 15, the game room. Until the colour duel is won, every entry darkens the room, lets Caleb make his challenge and
/// then opens the duel.
/// </summary>
public sealed class Mission15 : MissionBase
{
    private const string Challenge = "PCM15_1";
    private const float ChallengeDelay = 1;

    [Required] public PCM15Game m_game = null!;

    /// <summary>The shade over the room until the duel opens.</summary>
    [Required] public Image m_shadowImage = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(PCM15Game.Played))
        {
            return;
        }

        Fades.Set(m_shadowImage, 1, "The game room's shade is missing.");
        m_shadowImage.RaycastTarget = true;
        Window_Bag.FindWindow()?.Node.SetActive(false);
        Window_Common.FindWindow()?.HidePrompt();
        CallAfter(ChallengeDelay, StartChallenge);
    }

    private void StartChallenge()
    {
        Window_Chat.ChargeStartChat(Challenge, save: false);
        Window_Chat.SetFinishCallBack(OpenDuel);
    }

    private void OpenDuel()
    {
        m_game.Btn_Open();
        Fades.Set(m_shadowImage, 0, "The game room's shade is missing.");
        m_shadowImage.RaycastTarget = false;
    }
}
