namespace Velmora.Bench;

/// <summary>A room or close-up that opened, and its slowest step.</summary>
/// <param name="Pictures">The names of the large pictures that it brought, in order.</param>
internal sealed record Opening(string Beat, StepTime Slowest, string Pictures);
