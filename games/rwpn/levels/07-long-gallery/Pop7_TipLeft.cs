namespace RWPN;

/// <summary>The left wall's row of glyphs.</summary>
public class Pop7_TipLeft : PopBase
{
    public override void Open()
    {
        base.Open();
        Save("7003");
    }
}
