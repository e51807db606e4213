namespace GRV;

/// <summary>Mr. Wren's schoolroom. Once the flower has bloomed, the petal that he is given ends his story.</summary>
public sealed class M6Room7 : NormalRoomBase
{
    private const string FlowerChat = "60091";
    private const string RedPetal = "L_6008";
    private const string YellowPetal = "L_6007";

    /// <summary>Switched off and on when he dies.</summary>
    [Required] public Node m_RoleGo = null!, m_HandGo = null!;

    /// <summary>The boards across the room.</summary>
    [Required] public Node m_BarredGo = null!;

    /// <summary>Takes the room's taps from the flower's dialogue on.</summary>
    [Required] public Node m_ShieldGo = null!;

    public override void Init()
    {
        base.Init();
        if (!IsDo("SetD6Hammer"))
        {
            m_BarredGo.SetActive(true);
        }
    }

    public override void Open()
    {
        base.Open();
        GetFlower();
        if (IsEndPuzzle())
        {
            m_ShieldGo.SetActive(true);
        }

        ShowInterstitialAd(6, 7);
    }

    /// <summary>Asks which petal he is to have. If the game was left after the answer, it plays the outcome.</summary>
    public void GetFlower()
    {
        if (!IsDo("GetFlowers") || IsEndPuzzle())
        {
            return;
        }

        m_ShieldGo.SetActive(true);
        if (IsDo(FlowerChat))
        {
            PlayOutcome(IsDo(RedPetal) ? RedPetal : YellowPetal);
        }
        else
        {
            StartChat(FlowerChat, end => PlayOutcome(end.AnswerID));
        }
    }

    /// <summary>The room itself has nothing to add to what he says when tapped.</summary>
    public void Btn_RoleClick()
    {
    }

    private void PlayOutcome(string answer)
    {
        if (answer == RedPetal)
        {
            StartChat1("6011", CheckOut);
        }
        else if (answer == YellowPetal)
        {
            StartChat1("6010", GoOn);
        }
    }

    private void CheckOut()
    {
        m_RoleGo.SetActive(false);
        m_HandGo.SetActive(true);
        SetRoleDie(true);
        EndStory();
        StartChat1("6018", ShowBadge);
    }

    private void GoOn()
    {
        SaveDo("D6PetalRed");
        EndStory();
    }

    private void EndStory()
    {
        EndPuzzle();
        Bag.DeleteItem("GRV_D6PetalYellew");
        Bag.DeleteItem("GRV_D6PetalRed");
    }
}
