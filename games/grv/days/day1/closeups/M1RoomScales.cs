namespace GRV;

/// <summary>The scales as the bedroom shows them: the weights that the close-up put on, and the tilt that they give.</summary>
public sealed class M1RoomScales : Component
{
    private const float HalfBeam = 36;

    /// <summary>The beam, which turns about its middle.</summary>
    [Required] public Node m_Beam = null!;

    /// <summary>The left and the right pan, which hang from its ends.</summary>
    [Required] public Node[] m_Pans = [];

    /// <summary>Each weight on the left pan, then each on the right, from the lightest.</summary>
    [Required] public Node[] m_Weights = [];

    private Vector2[] _hangs = [];

    protected override void OnStart() => _hangs = [.. m_Pans.Select(pan => pan.AnchoredPosition)];

    // The close-up saves each move at once; reading the saves keeps the two views from ever disagreeing.
    protected override void OnLateUpdate()
    {
        var plates = Pop2Seesaw.Plates;
        for (var each = 0; each < m_Weights.Length; each++)
        {
            m_Weights[each].SetActive(Pop2Seesaw.PanOf(each % plates) == each / plates);
        }

        var tilt = Pop2Seesaw.Tilt;
        m_Beam.Rotation = tilt;
        var drop = HalfBeam * MathF.Sin(tilt * MathF.PI / 180);
        m_Pans[0].AnchoredPosition = _hangs[0] - new Vector2(0, drop);
        m_Pans[1].AnchoredPosition = _hangs[1] + new Vector2(0, drop);
    }
}
