/*
 * The Show methods add a filter to this node on first use, and the fading ones record a target and
 * a speed in _fades. OnUpdate then moves each enabled filter's strength towards its target. The
 * old movie filter is not in _fades and switches at once.
 */
namespace GRV;

/// <summary>Fades filters over the whole screen in and out. They end with the game.</summary>
public sealed class CameraFx : Component
{
    private const float OffBelow = 0.1f;

    private readonly Dictionary<ScreenFilter, (float Target, float Speed)> _fades = [];

    public static CameraFx Instance => GameManager.Service<CameraFx>();

    public void ShowDrunk() => FadeIn<DrunkFilter>(target: 1, speed: 1);

    public void HideDrunk() => FadeOut<DrunkFilter>();

    public void ShowTV_Distorted() => FadeIn<DistortedTvFilter>(target: 3, speed: 1);

    public void HideTV_Distorted() => FadeOut<DistortedTvFilter>();

    public void Show_TV_VHS() => FadeIn<VhsFilter>(target: 1, speed: 0.8f);

    public void Hide_TV_VHS() => FadeOut<VhsFilter>();

    public void Show_Old_Movie() => Node.GetOrAddComponent<OldMovieFilter>().Enabled = true;

    public void Hide_Old_Movie() => GetComponent<OldMovieFilter>()?.Enabled = false;

    protected override void OnUpdate()
    {
        foreach (var (filter, (target, speed)) in _fades.Where(fade => fade.Key.Enabled))
        {
            // The target keeps a filter on while it rises from 0. On the way out it goes off at
            // 0.1: from strength 1 at speed 1 that takes about 2.3 seconds, as the lerp slows down
            // near its target and would hardly reach 0.
            filter.Enabled = filter.Strength > OffBelow || target > OffBelow;
            filter.Strength = float.Lerp(filter.Strength, target, speed * Time.Delta);
        }
    }

    private void FadeIn<T>(float target, float speed)
        where T : ScreenFilter, new()
    {
        var filter = Node.GetOrAddComponent<T>();
        // Only the first showing starts from 0. A filter shown again while fading out rises from
        // its present strength, without a jump.
        if (!_fades.ContainsKey(filter))
        {
            filter.Strength = 0;
        }

        filter.Enabled = true;
        _fades[filter] = (target, speed);
    }

    private void FadeOut<T>()
        where T : ScreenFilter
    {
        if (GetComponent<T>() is { } filter)
        {
            _fades[filter] = _fades[filter] with { Target = 0 };
        }
    }
}
