namespace Velmora.Kit;

/// <summary>What a lucky wheel's counts say.</summary>
/// <param name="SpinsLeft">The draws left, with {0} for their number.</param>
/// <param name="UsedUp">Said when none is left.</param>
public sealed record WheelWords(string SpinsLeft, string UsedUp)
{
    public static readonly WheelWords Chinese = new("剩余抽奖次数:{0}", "抽奖次数已用完（每日0点刷新）");
}
