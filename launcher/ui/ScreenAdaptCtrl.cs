/*
 * Fits the node's CanvasScaler when the component starts and stores the result in the current
 * world's LastFit state. The static properties read that stored fit, so they follow the latest
 * ScreenAdapt call.
 */
namespace Game;

/// <summary>Fits any canvas to the screen, and tells everybody what kind of screen that is.</summary>
public sealed class ScreenAdaptCtrl : Component
{
    private const float WidestTablet = 1.7f;
    private const float NotchAspect = 0.5f;

    public static float ScreenAspect => Last.Fit.Aspect;

    public static Vector3 FullScreenScale => new(Last.Fit.Scale, Last.Fit.Scale, 1);

    public static Vector3 FullScreenSize => new(Last.Fit.Size, 0);

    /// <summary>
    /// Taking the larger of the aspect and its inverse makes the test independent of orientation:
    /// 0.75 and 1.33 both give 1.33, a pad, while 0.5625 gives 1.78.
    /// </summary>
    public static bool IsPad => Math.Max(ScreenAspect, 1 / ScreenAspect) <= WidestTablet;

    public static bool IsNotch => ScreenAspect <= NotchAspect;

    private static LastFit Last => World.Current.State<LastFit>();

    public void ScreenAdapt()
    {
        // The model name only feeds the log; the fit and IsPad do not use it.
        var model = Application.DeviceModel.ToLowerInvariant();
        Log.i(model);
        if (model.StartsWith("ipad", StringComparison.Ordinal))
        {
            Log.i("Screen adapt IPad");
        }

        Last.Fit = ScreenFit.Apply(Node.Require<CanvasScaler>());
        Log.i($"适配 is ipad {IsPad}");
    }

    protected override void OnStart() => ScreenAdapt();

    private sealed class LastFit
    {
        public ScreenFit Fit { get; set; }
    }
}
