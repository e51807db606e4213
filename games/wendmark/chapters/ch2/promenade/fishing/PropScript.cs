namespace Wendmark;

public enum PropType
{
    None,
    Fraction,
    Bag,
}

/// <summary>Something on the water that the hook can catch; the bag is what the fishing is for.</summary>
public sealed class PropScript : Component
{
    public int fraction;
    public PropType nowType;
    public int scaleLevel = 1;

    public void UseProp()
    {
    }
}
