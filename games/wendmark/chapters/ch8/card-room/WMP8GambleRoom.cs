namespace Wendmark;

/// <summary>
/// The card room. Its lamp over the table gutters now and then, for as long as the room lives. The coffee maker takes the
/// tin and the milk in either order; whichever goes in second marks the coffee as made with milk, and the glass fills.
/// </summary>
public sealed class WMP8GambleRoom : MissionBase
{
    private const string WithMilk = "WMUse8DTCoffeeMilk";
    private const string CoffeeIn = "WMUse8DTCoffee";
    private const string MilkIn = "WMUse8CFMilk";
    private const string GlassTaken = "WMGet8DTCoffeeInGlass";
    private const float ShortestWait = 4;
    private const float LongestWait = 8;
    private const float Flicker = 0.6f;

    /// <summary>The lamp's glow.</summary>
    public Image? m_lightImage;

    /// <summary>Shown once the coffee is made with milk, until its glass is taken.</summary>
    public Node[] m_brewedObjects = [];

    public override void Init(MissionName name)
    {
        base.Init(name);
        ShowBrewed();
        LightMove();
    }

    /// <summary>The glow flickers once, then waits a while to do it again.</summary>
    public void LightMove()
    {
        if (m_lightImage.OrNull() is not { } light)
        {
            return;
        }

        light.Node.SetActive(true);
        Tweens.Sequence().SetTarget(light)
            .Append(light.TweenAlpha(0.35f, Flicker / 3))
            .Append(light.TweenAlpha(1, Flicker / 3))
            .Append(light.TweenAlpha(0.6f, Flicker / 3));
        var wait = ShortestWait + ((float)Dice.Source.NextDouble() * (LongestWait - ShortestWait));
        CoroutineManager.Instance.DelayStart(wait, LightMove);
    }

    /// <summary>Bound to the milk's target.</summary>
    public void CompleteMilk()
    {
        if (GameDataManager.GetOpreationData(CoffeeIn))
        {
            Brew();
        }
    }

    /// <summary>Bound to the tin's target.</summary>
    public void CompleteCoffee()
    {
        if (GameDataManager.GetOpreationData(MilkIn))
        {
            Brew();
        }
    }

    private void Brew()
    {
        GameDataManager.SaveOperationData(WithMilk);
        SoundManager.Instance.PlayEffect(SoundName.boil);
        ShowBrewed();
    }

    private void ShowBrewed()
    {
        if (GameDataManager.GetOpreationData(WithMilk) && !GameDataManager.GetOpreationData(GlassTaken))
        {
            Array.ForEach(m_brewedObjects, shown => shown.SetActive(true));
        }
    }
}
