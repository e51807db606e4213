namespace Velmora.Engine;

/// <summary>
/// A clip player whose clips are states, changed by parameters. With
/// <c>PlayOnEnable</c> it begins in the first.
/// </summary>
public sealed class Animator : ClipPlayer
{
    /// <summary>The first that applies is taken.</summary>
    public List<AnimatorTransition> Transitions = [];

    private readonly Dictionary<string, int> _parameters = [];

    public int GetInteger(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => _parameters[parameter] = value;

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    protected override void OnUpdate()
    {
        foreach (var transition in Transitions)
        {
            if (Applies(transition))
            {
                if (transition.To != Current?.Name)
                {
                    Play(transition.To);
                }

                break;
            }
        }

        base.OnUpdate();
    }

    private bool Applies(AnimatorTransition transition) =>
        (transition.From == "" || transition.From == Current?.Name)
        && (transition.Parameter == "" ? !IsPlaying : GetInteger(transition.Parameter) == transition.Value);
}

/// <summary>A change of state: when a parameter has a value or, without a parameter, when the clip has ended.</summary>
public sealed class AnimatorTransition
{
    public string To = "";

    /// <summary>Empty for any state.</summary>
    public string From = "";

    public string Parameter = "";

    /// <summary>A bool parameter is 1 or 0.</summary>
    public int Value = 1;
}
