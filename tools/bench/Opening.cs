namespace Velmora.Bench;

/// <summary>A room or close-up that opened, and its slowest step.</summary>
/// <param name="Held">The frames by which it showed late, while its pictures moved to the graphics card.</param>
/// <param name="Pictures">The names of the large pictures that it brought, in order.</param>
internal sealed record Opening(string Beat, StepTime Slowest, int Held, string Pictures);
