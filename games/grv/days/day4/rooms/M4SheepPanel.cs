namespace GRV;

/// <summary>Two clockwork sheep, each of which gives half a key for a mouthful of hay.</summary>
public sealed class M4SheepPanel : MPanelBase
{
    /// <summary>Takes the hay once both have eaten.</summary>
    public void CheckGet()
    {
        if (IsDo("Get钥匙尾部") && IsDo("Get钥匙头"))
        {
            Bag.RemoveItemForName("GRV_D4Forage");
        }
    }
}
