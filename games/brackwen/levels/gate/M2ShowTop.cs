/*
 * Handles the gate's captions, the fire's sounds and the standing stone, choosing each response
 * from Story's saved keys. The burning sound is a loop that BeginFire starts, the cliff view
 * interrupts, and BackFromCliff or Arrived starts again while the fire still burns.
 */
namespace Scrpts.Game01;

/// <summary>The village gate: its captions, the fire's loop, the cliff's line and the standing stone.</summary>
public sealed class M2ShowTop : WalkedInScript
{
    private const string Wood = "Wood";
    private const string Fire = "Fire";
    private const float CliffLineDelay = 0.4f;

    /// <summary>The standing stone's pop, which closes once its part is taken.</summary>
    [Required] public PopBase Stone = null!;

    /// <summary>
    /// The Fire key marks the fire as put out, not lit: Wood alone means burning, Wood with Fire
    /// means it is over.
    /// </summary>
    private static bool Burning => Story.Has(Wood) && !Story.Has(Fire);

    public void BtnTop2024() => Story.Top("2024");

    public void BtnTop2002() => Story.Top("2002");

    public void M2BtnStone()
    {
        Story.Top("2033");
        Story.Once("22", "Chat22");
    }

    /// <summary>
    /// The loop stops at once, while the line waits 0.4 seconds and is told a single time under
    /// Chat21.
    /// </summary>
    public void M2BtnCliff()
    {
        Story.StopLoop();
        StartRoutine(CliffLine());
    }

    public void BeginFire()
    {
        if (Story.Has(Wood))
        {
            Story.Loop(SoundName.ignition);
            Story.Chat("23");
        }
    }

    /// <summary>
    /// Does nothing until the Fire key is saved, so whatever puts the fire out has to save it
    /// before this call.
    /// </summary>
    public void OutFire()
    {
        if (Story.Has(Fire))
        {
            Story.Effect(SoundName.putOutFire);
            SoundManager.Instance.m_ASEffect.Loop = false;
            Story.Chat("43");
        }
    }

    public void StopSound()
    {
        Story.StopLoop();
        Story.Music(SoundName.bgm);
    }

    public void BackFromCliff()
    {
        if (Burning)
        {
            Story.Loop(SoundName.ignition);
        }
    }

    public void GetOrgan1()
    {
        if (Story.Has("GetM5Organ1"))
        {
            Stone.Btn_Close();
        }
    }

    /// <summary>
    /// OnlyClickM5NL is saved along with the first stone sound, so later calls stay silent although
    /// the necklace key remains.
    /// </summary>
    public void PutM5NecklaceSound()
    {
        if (Story.Has("PutM5Necklace") && !Story.Has("OnlyClickM5NL"))
        {
            Story.Save("OnlyClickM5NL");
            Story.Effect(SoundName.stoneMobile);
        }
    }

    protected override void Arrived()
    {
        if (Burning)
        {
            // Entering the gate again has to start the loop anew, since BeginFire belongs to the
            // lighting itself.
            Story.Loop(SoundName.ignition);
        }
        else if (Story.Has(Wood))
        {
            SoundManager.Instance.m_ASEffect.Loop = false;
        }
    }

    private IEnumerator CliffLine()
    {
        yield return Wait.Seconds(CliffLineDelay);
        Story.Once("21", "Chat21");
    }
}
