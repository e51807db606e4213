namespace GRV;

/// <summary>A heat haze whose drift goes on from round to round.</summary>
public sealed class HotAir : Velmora.Kit.HotAir
{
    public HotAir() => m_Loop = LoopType.Incremental;
}
