namespace RWPN;

/// <summary>The right wall's row of glyphs.</summary>
public class Pop7_TipRight : PopBase
{
    public override void Open()
    {
        base.Open();
        Save("7007_1");
    }
}
