namespace GRV;

/// <summary>The flowerpot, seen from close by.</summary>
public sealed class M6GetFlowerPop : BagPopBase
{
    public void GetFlower() => (MissionManager.Instance.NowOpenScene as M6Room7)?.GetFlower();
}
