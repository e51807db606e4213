namespace Velmora.Engine;

/// <summary>The current world's random numbers, seeded by its host.</summary>
public static class Dice
{
    public static Random Source => World.Current.FindState<Random>() ?? Seed(World.Current.Host.Seed);

    /// <summary>A number in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static Random Seed(int seed) => World.Current.Provide(new Random(seed));

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
