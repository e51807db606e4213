namespace Scrpts.Game01;

/// <summary>The niche between the lanterns: too dark to reach into until both burn, then the comb in it can be taken.</summary>
public sealed class M9Niche : Component
{
    private const string BothLit = "LightTwoLantern";

    /// <summary>The comb, a click target that gives it.</summary>
    [Required] public Image comb = null!;

    /// <summary>What answers a tap while the niche is dark.</summary>
    [Required] public Image dark = null!;

    /// <summary>Runs after each lantern is lit.</summary>
    public void ShowComb()
    {
        if (Story.Has(BothLit))
        {
            Light();
        }
    }

    protected override void OnStart()
    {
        if (Story.Has(BothLit))
        {
            Light();
        }
    }

    private void Light()
    {
        dark.RaycastTarget = false;
        comb.RaycastTarget = !Story.Has("GetM9Prop3");
    }
}
