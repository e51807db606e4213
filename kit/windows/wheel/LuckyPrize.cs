namespace Velmora.Kit;

/// <summary>A prize of the lucky wheel, and the whole degrees at which the wheel may stop for it.</summary>
/// <param name="RollBelow">It is won by a roll from 0 to 100 that is below this and wins nothing better.</param>
public sealed record LuckyPrize(int ID, float RollBelow, int Gold, int FirstAngle, int LastAngle)
{
    private static readonly LuckyPrize[] BestFirst =
    [
        new(ID: 1, RollBelow: 0.1f, Gold: 10, FirstAngle: 331, LastAngle: 390),
        new(ID: 2, RollBelow: 1, Gold: 5, FirstAngle: 90, LastAngle: 144),
        new(ID: 4, RollBelow: 15, Gold: 2, FirstAngle: 275, LastAngle: 324),
        new(ID: 6, RollBelow: float.PositiveInfinity, Gold: 1, FirstAngle: 35, LastAngle: 84),
    ];

    public static LuckyPrize For(float roll) => BestFirst.First(prize => roll < prize.RollBelow);
}
