namespace Wendmark;

/// <summary>
/// The master's bedroom: a swinging lamp, the crocodile toy, the cellar button under the canopy that unlocks the
/// hostess's door, and the master's side of the shared door.
/// </summary>
public sealed class WMPMasterRoom3 : WMP10ThirdRoom
{
    public const string ButtonUsed = "WMP10MR3TouchButton";
    public const string HostessDoorOpen = "WMPHR2OpenDoor";
    private const float LampSwing = 5;
    private const float LampSeconds = 1;
    private const float ShadowSeconds = 10;

    [Required] public Image m_lightImage = null!;

    public Image? m_shadowImage;

    [Required] public Node m_inDoor = null!;

    protected override string OwnKey => MasterKeyIn;

    protected override string OtherKey => HostessKeyIn;

    protected override Node WayThrough => m_inDoor;

    public override void Init(MissionName name)
    {
        base.Init(name);
        var lamp = m_lightImage.Node;
        lamp.TweenRotate(LampSwing, LampSeconds).OnComplete(() =>
            lamp.TweenRotate(-LampSwing, LampSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
    }

    public override void Open()
    {
        base.Open();
        m_shadowImage?.TweenAlpha(0, ShadowSeconds);
    }

    /// <summary>The cellar button: the hostess's door unlocks, and play goes over to her, in the room behind it.</summary>
    public void OnClickCellarButton()
    {
        if (GameDataManager.GetOpreationData(ButtonUsed))
        {
            return;
        }

        GameDataManager.SaveOperationData(HostessDoorOpen);
        GameDataManager.LastHQYMission = (int)MissionName.WMPHostessRoom2;
        Window_Common.FindWindow()?.OnCLickRoleSwitching();
    }
}

/// <summary>The master's side of the shared door.</summary>
public sealed class WMPMR3Door : SharedDoorPop
{
    protected override string OtherKey => WMP10ThirdRoom.HostessKeyIn;
}
