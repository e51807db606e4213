namespace Velmora.Bench;

/// <summary>Where one step's time went, in milliseconds.</summary>
/// <param name="Number">Counts the recorded steps, so that one step is not taken for two.</param>
/// <param name="World">The world's own step: game logic, tweens, handlers, making nodes.</param>
/// <param name="Capture">Taking down what the world shows.</param>
/// <param name="Drawing">Painting and showing it, waiting for decoders included.</param>
/// <param name="Decoding">Of the drawing, waiting for decoders.</param>
/// <param name="Uploading">Of the drawing, moving pictures to the graphics card.</param>
/// <param name="Compiling">Of the world's step and the capture, compiling code that ran for the first time.</param>
/// <param name="Collected">The oldest generation that the garbage collector went through meanwhile, or -1.</param>
/// <param name="Paused">Of the whole step, drawing included, the time for which the garbage collector stopped the game.</param>
/// <param name="Faults">How often the step waited for the disk to bring back a page of memory, drawing included.</param>
internal readonly record struct StepTime(
    long Number,
    double World,
    double Capture,
    double Drawing,
    double Decoding,
    double Uploading,
    double Compiling,
    int Collected,
    double Paused = 0,
    long Faults = 0)
{
    public double Total => World + Capture + Drawing;
}
