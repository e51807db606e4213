namespace Scrpts.Game01;

/// <summary>The hoist: oiled on both sides it takes the crank, and then it runs and lowers the slab off the well.</summary>
public sealed class OnsetAnim : Component
{
    private const float RunSeconds = 5;
    private const string Oil = "M4Oil";

    /// <summary>The ropes' and the gears' frames.</summary>
    [Required] public UIImageAnimation RotateRope = null!, RotateGear = null!;

    /// <summary>The gears' turns and the slab's fall.</summary>
    [Required] public ClipPlayer bigGear = null!, bigGear1 = null!, BrownGear = null!, DownStone = null!;

    /// <summary>Where the crank goes.</summary>
    [Required] public Image PutM3Rocker = null!;

    /// <summary>The hoist's panel, closed once it has run.</summary>
    [Required] public Node panelEngine = null!;

    /// <summary>The way back, gone while it runs.</summary>
    [Required] public Node Back = null!;

    /// <summary>Whether it has yet to run in this level's life.</summary>
    public bool isPlay = true;

    private static bool Oiled => Story.Has("Oilleft") && Story.Has("Oilright");

    public void UseOil()
    {
        PourOnce("Oilleft", "OilleftSound");
        PourOnce("Oilright", "OilrightSound");
        if (Oiled)
        {
            // Both wheels have had it all: the can is empty.
            Window_Bag.GetWindow().DeleteItem(Oil);
            PutM3Rocker.RaycastTarget = true;
        }
    }

    public void UseRocker()
    {
        if (!isPlay)
        {
            return;
        }

        isPlay = false;
        Back.SetActive(false);
        Story.Effect(SoundName.engine);
        RotateRope.Play();
        RotateGear.Play();
        bigGear.Play();
        bigGear1.Play();
        BrownGear.Play();
        Story.Chat("27");
        // Timed apart from the panel, which the player may leave while the hoist runs.
        CallAfter(RunSeconds, LowerTheSlab);
    }

    protected override void OnEnable()
    {
        if (Oiled)
        {
            PutM3Rocker.RaycastTarget = true;
        }
    }

    private static void PourOnce(string side, string poured)
    {
        if (Story.Has(side) && !Story.Has(poured))
        {
            Story.Effect(SoundName.pourOil);
            Story.Save(poured);
        }
    }

    private void LowerTheSlab()
    {
        DownStone.Play();
        if (panelEngine.ActiveSelf)
        {
            // The frame keeps count of open panels, so it is told as the panel goes.
            panelEngine.SetActive(false);
            MissionManager.Instance.ClosePanel();
        }
    }
}
