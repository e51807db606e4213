namespace V_SDK;

public class RandomObject
{
    public int Weight { get; init; }
}

/// <summary>A network in a weighted list.</summary>
public sealed class ItemRandomObject : RandomObject
{
    public ItemRandomObject(int item, ADTYPE adtype, int weight)
    {
        this.item = item;
        this.adtype = adtype;
        Weight = weight;
    }

    /// <summary>Its position in the list that it came from.</summary>
    public int item { get; }

    public ADTYPE adtype { get; }

    public string name => adtype.ToString();
}
