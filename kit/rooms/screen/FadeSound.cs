namespace Velmora.Kit.Rooms;

/// <summary>
/// Sounds when the node's picture begins to appear or to vanish, which is how rooms show that something has happened.
/// What changed while the node was switched off stays silent.
/// </summary>
public sealed class FadeSound : Component
{
    /// <summary>Played when the picture stops being invisible.</summary>
    public AudioClip? m_Appear;

    /// <summary>Played when the picture stops being opaque.</summary>
    public AudioClip? m_Vanish;

    private Graphic _picture = null!;
    private float _alpha;

    protected override void OnEnable()
    {
        _picture = Node.Require<Graphic>();
        _alpha = _picture.Alpha;
    }

    protected override void OnUpdate()
    {
        var clip = (_alpha, _picture.Alpha) switch
        {
            ( <= 0, > 0) => m_Appear,
            ( >= 1, < 1) => m_Vanish,
            _ => null,
        };
        _alpha = _picture.Alpha;
        if (clip != null)
        {
            RoomGame.Current.PlaySound(clip);
        }
    }
}
