namespace Wendmark;

/// <summary>The ticket hall: its guard bar's mesh is cut open with the wire cutters, and the square lies beyond.</summary>
public sealed class WMTicketLobby : MissionBase
{
    private const string Arrival = "S10008";
    private const string Opened = "OpenWMTicketLobby";
    private const string MeshCut = "WM_UseTicketForceps";
    private const string AirGunTaken = "WMGetTicketAirGun";
    private const int Pieces = 3;
    private const float FadeSeconds = 1;
    private const float CutSeconds = 0.5f;
    private const float ClosePause = 0.5f;

    // Where the cutters go after each cut but the last, local to their place.
    private static readonly Vector2[] CutterMoves = [new(-114, 0), new(-69, 0), new(-158, -210), new(-114, -210), new(-69, -210)];

    /// <summary>The mesh pieces whole, and the same pieces bent up.</summary>
    public Image[] m_BurglarMesh = [];

    public Image[] m_BurglarMeshUp = [];

    [Required] public Image m_forcepsImage = null!;

    [Required] public Image m_mainBurglarMeshImage = null!;

    /// <summary>The way through, once the mesh is open; and the same way drawn in the hall.</summary>
    [Required] public Image m_goBeforePlazaImage = null!;

    public Image? m_hallWayThrough;

    /// <summary>The air gun as the hall shows it behind the cut mesh, until it is taken.</summary>
    public Image? m_airGunSeen;

    [Required] public BagPopBase m_guardBarBase = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(MeshCut))
        {
            ShowOpened();
        }

        GameDataManager.SaveOperationData(Opened);
        Running.StartChat(Arrival, save: true);
    }

    /// <summary>The cutters on the mesh: six cuts, the mesh bends up, and the way through opens.</summary>
    public void ShearIronNet()
    {
        Block(true);
        var cutters = m_forcepsImage.Node;
        var sequence = Tweens.Sequence().SetTarget(this).Append(m_forcepsImage.TweenAlpha(1, FadeSeconds));
        for (var cut = 0; cut < Pieces * 2; cut++)
        {
            var index = cut;
            sequence.AppendCallback(() => Cut(index)).AppendInterval(CutSeconds).AppendCallback(() => Bend(index));
            if (index < CutterMoves.Length)
            {
                sequence.Append(cutters.TweenLocalMove(cutters.LocalPosition + CutterMoves[index], CutSeconds));
            }
        }

        sequence.Append(m_forcepsImage.TweenAlpha(0, FadeSeconds))
            .AppendCallback(ShowOpened)
            .AppendInterval(ClosePause)
            .AppendCallback(() =>
            {
                m_guardBarBase.Btn_Close();
                Block(false);
            });
    }

    public void OnClickGoBeforePlaze() => MissionManager.Instance.OpenMission(MissionName.WMBeforePlaza);

    private void Cut(int index)
    {
        SoundManager.Instance.PlayEffect(SoundName.scissor);
        m_forcepsImage.GetComponent<PlayFrameBySprites>()?.Play();
    }

    // The first three cuts bend each piece up; the next three take it away.
    private void Bend(int cut)
    {
        var piece = cut % Pieces;
        m_BurglarMesh.ElementAtOrDefault(piece)?.InVisiable();
        if (cut < Pieces)
        {
            m_BurglarMeshUp.ElementAtOrDefault(piece)?.Visiable();
        }
        else
        {
            m_BurglarMeshUp.ElementAtOrDefault(piece)?.InVisiable();
        }
    }

    private void ShowOpened()
    {
        Array.ForEach([.. m_BurglarMesh, .. m_BurglarMeshUp], piece => piece.InVisiable());
        m_mainBurglarMeshImage.Visiable();
        m_goBeforePlazaImage.Visiable();
        m_goBeforePlazaImage.RaycastTarget = true;
        m_hallWayThrough?.Visiable();
        m_hallWayThrough?.RaycastTarget = true;
        if (m_airGunSeen != null && !GameDataManager.GetOpreationData(AirGunTaken))
        {
            m_airGunSeen.Visiable();
            m_airGunSeen.RaycastTarget = true;
        }
    }

    private static void Block(bool blocked) => UIRoot.Instance.SetTouchRaycastTarget(blocked);
}
