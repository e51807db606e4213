namespace Game02;

/// <summary>The glass cabinet, close: a tap on its measuring cups brings up the pouring board.</summary>
public sealed class CabinetPop : PopBase
{
    /// <summary>The pouring board.</summary>
    [Required] public Node GetWater = null!;

    public void GetWaterFuction() => GetWater.SetActive(true);

    public override void Close()
    {
        GetWater.SetActive(false);
        base.Close();
    }
}
