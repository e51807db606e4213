namespace Scrpts.Game01;

/// <summary>The courtyard: its captions, the first looks at the gate and the well, and the slab left where it fell.</summary>
public sealed class M4ShopTop : WalkedInScript
{
    private static readonly Vector2 Fallen = new(-442, 13);

    /// <summary>The slab over the well.</summary>
    [Required] public Node DownStone = null!;

    /// <summary>The hoist, done with once it has run.</summary>
    [Required] public Image BtnEngine = null!;

    public void M4BtnTop1() => Story.Top("2011");

    public void M4BtnTop4() => Story.Top("2014");

    public void M4FirstOpenDoor() => Story.Once("29", "M4FirstOpenDoor");

    public void M4FirstOpenWell() => Story.Once("31", "M4FirstOpenWell");

    protected override void OnStart()
    {
        if (Story.Has("UseM3Rocker"))
        {
            DownStone.LocalPosition = Fallen;
            BtnEngine.RaycastTarget = false;
        }
    }
}
