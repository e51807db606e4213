namespace Velmora.Kit.Rooms;

/// <summary>
/// The answer of a lock that opens by itself at its code and has no button to try it with: once every wheel has been
/// turned, a wrong setting left alone for a moment rattles the lock, so the player sees that it was tried. Where
/// <paramref name="setByTheLast"/>, turning the last wheel also counts the row as set: a code whose earlier digit is its
/// wheel's start is set without ever turning that wheel.
/// </summary>
public sealed class WrongSetting(int wheels, bool setByTheLast = false)
{
    /// <summary>How long a setting stands before the lock tries it; turning on within it is still setting.</summary>
    public const float PauseSeconds = 0.7f;

    private readonly bool[] _turned = new bool[wheels];
    private readonly List<Tween> _rattles = [];

    /// <summary>After a turn of <paramref name="wheel"/>: rattles <paramref name="shaken"/> later unless the lock opened.</summary>
    public void Turned(int wheel, bool opened, params Node[] shaken)
    {
        StopRattles();
        _turned[wheel] = true;
        if (!opened && (_turned.All(turned => turned) || (setByTheLast && _turned[^1])))
        {
            _rattles.AddRange(shaken.Select(node => node.Refuse().SetDelay(PauseSeconds)));
        }
    }

    /// <summary>Starts again, as a reset does: each wheel must be turned again before a setting counts.</summary>
    public void Forget()
    {
        StopRattles();
        Array.Clear(_turned);
    }

    // Completed rather than killed: a shake stopped half-way would leave its node out of place.
    private void StopRattles()
    {
        _rattles.ForEach(rattle => rattle.Complete());
        _rattles.Clear();
    }
}
