namespace GRV;

/// <summary>Farrow's den. He plays for the drink before he tops it up.</summary>
public sealed class M2Room4 : NormalRoomBase
{
    public const string DrinkItem = "GRV_Room3Item_LiquorCup";

    /// <summary>The ball game.</summary>
    [Required] public M2Room4Game m_RoomGame = null!;

    /// <summary>Farrow's tap area until he has the drink.</summary>
    [Required] public Node m_ClickRoleGo = null!;

    /// <summary>Stands the drink on the table.</summary>
    [Required] public OperationBase m_SetCup = null!;

    public void Btn_ManClick()
    {
        if (Bag.IsSelect(DrinkItem))
        {
            StartChat("20594", OnWager);
        }
        else if (IsDo("2072") && !IsDo("2073") && Bag.IsSelect("Room4Item_apple"))
        {
            StartChat("2073");
        }
        else
        {
            StartChat("20593");
        }
    }

    private void OnWager(ChatEndItem end)
    {
        if (end.ChatId == "20596")
        {
            m_RoomGame.Open(OnResult);
        }

        m_ClickRoleGo.SetActive(false);
        Bag.RemoveItemForName(DrinkItem);
        m_SetCup.DoCompleteTween();
    }

    private void OnResult(int score)
    {
        m_RoomGame.Node.SetActive(false);
        if (score < 1)
        {
            StartChat("20597");
        }
        else
        {
            StartChat("20598");
        }
    }
}
