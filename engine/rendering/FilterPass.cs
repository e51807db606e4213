using SkiaSharp;

namespace Velmora.Engine;

/// <summary>One screen filter as it stands in one frame.</summary>
internal readonly record struct FilterPass(string Shader, float Strength, float Seconds)
{
    // The shaders' noise loses its precision as its seed grows.
    private const float TimePeriod = 600;

    /// <summary>Draws <paramref name="picture"/>, filtered, over a screen of this size.</summary>
    public void Paint(SKCanvas canvas, SKImage picture, Vector2 size)
    {
        var fit = SKMatrix.CreateScale(size.X / picture.Width, size.Y / picture.Height);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using var source = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, fit);
        using var shader = Shaders.Create(
            Shader, source, ("size", [size.X, size.Y]), ("time", [Seconds % TimePeriod]), ("strength", [Strength]));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    }
}
