namespace Scrpts.Game01;

/// <summary>The river: its captions, the pump's water and the board, and the far bank once the bridge is crossed.</summary>
public sealed class M3ShowTop : WalkedInScript
{
    /// <summary>A-Ling on the far side of the bridge.</summary>
    [Required] public Node Ghost = null!;

    /// <summary>The far bank, the way to the courtyard.</summary>
    [Required] public Image ToM4 = null!;

    // Once the plank is down the gap is gone, and so is the line about it.
    public void M3BtnTop1() => Story.Top(Story.Has("Putboard") ? "M3BridgeMended" : "2006");

    public void M3BtnTop2038() => Story.Top("2038");

    public void M3BtnTopDagger()
    {
        if (!Story.Has("LockM2Dagger"))
        {
            Story.Top("2007");
        }
    }

    public void M3BtnTop2040() => Story.Top("2040");

    /// <summary>The pump's spout and lever: what it still lacks, or that it runs.</summary>
    public void M3BtnPump()
    {
        if (!Story.Has("PutM3WaterPipe"))
        {
            Story.Top("M3PumpBroken");
        }
        else if (!Story.Has("PumpM3Water"))
        {
            Story.Top("M3PumpDry");
        }
        else
        {
            Story.Top("M3PumpRunning");
        }
    }

    public void DrawM3Water()
    {
        if (Story.Has("PutM3WaterPipe"))
        {
            Story.Effect(SoundName.waterPumping);
            Story.Chat("46");
        }
    }

    public void FetchM3Water()
    {
        if (Story.Has("GetWater"))
        {
            Story.Effect(SoundName.fetchWater);
            Story.Top("M3Filled");
        }
    }

    public void GetM2Board()
    {
        if (Story.Has("GetM2Board"))
        {
            Story.Effect(SoundName.knockOnWood);
        }
    }

    protected override void Arrived()
    {
        if (Story.Has("WoodenBridge"))
        {
            Ghost.SetActive(false);
            ToM4.RaycastTarget = true;
        }

        if (Window_Bag.GetWindow().hasItemByName("M3WaterPipe"))
        {
            Story.Save("GetM3WaterPipe");
        }
    }
}
