namespace RWPN;

/// <summary>The slab, whose glyphs come out when it is rubbed with the charred torch.</summary>
public class DrawPaint7 : UIDETB
{
    /// <summary>The room.</summary>
    [Required] public Mission7 m_Mission = null!;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Needs("TorchOff", "T1022"))
        {
            base.OnPointerDown(pointer);
        }
    }

    public override void Complete()
    {
        Bag.UseUp("TorchOff");
        Save("7006");
    }
}
