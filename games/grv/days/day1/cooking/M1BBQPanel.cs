namespace GRV;

/// <summary>The grill: keep every fly from burning for ten seconds.</summary>
public sealed class M1BBQPanel : M2PanelBase
{
    private const float CookingSeconds = 10;

    /// <summary>The flies.</summary>
    [Required] public M1BBQItem[] m_Images = [];

    /// <summary>Puts them on the grill. It is armed again by a failure, and by leaving.</summary>
    [Required] public OperationItem m_OperItem = null!;

    private float timeCount;
    private bool gameStart;

    public void StartGame()
    {
        timeCount = 0;
        gameStart = true;
        Array.ForEach(m_Images, fly => fly.StartGame(Failed));
    }

    /// <summary>The game may have been left with flies on the grill.</summary>
    public override void Open()
    {
        Rearm();
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        Rearm();
    }

    protected override void OnUpdate()
    {
        timeCount += Time.Delta;
        if (gameStart && timeCount > CookingSeconds)
        {
            Stop();
            Window_Bag.OpenWindow().GetItem("GRV_M2_CookedFly3");
            SaveDo("完成烤苍蝇");
        }
    }

    private void Failed()
    {
        StartChat("1057");
        Rearm();
    }

    private void Rearm()
    {
        m_OperItem.FlipTween();
        m_OperItem.m_Value = 0;
        Stop();
    }

    private void Stop()
    {
        gameStart = false;
        Array.ForEach(m_Images, fly => fly.StopBBQ());
    }
}
