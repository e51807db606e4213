namespace Velmora.Authentication;

/// <summary>Asks for the player's agreement, and explains the runtime permissions that are still missing.</summary>
public sealed class Pop_PermissionsRequest : Popup<Pop_PermissionsRequest>
{
    private const int TapsForLogSwitch = 5;

    /// <summary>The hidden row that the others are copied from.</summary>
    [Required]
    public Sol_PermissionCell Sol_PermissionCell = null!;

    /// <summary>The parent of the rows.</summary>
    [Required]
    public Node Tran_PermissionsContent = null!;

    /// <summary>Shown while permissions are missing.</summary>
    [Required]
    public Node Tran_Permission = null!;

    /// <summary>Shown when none is.</summary>
    [Required]
    public Node Tran_Empty = null!;

    /// <summary>The agree button.</summary>
    [Required]
    public Button Btn_Permissions = null!;

    private readonly List<Node> solPermissionCells = [];
    private readonly List<string> den = [];
    private List<string> waiteRequest = [];
    private PermissionCfg cfg = new();
    private IShowMsg? showMsg;
    private IPermission? permissionData;
    private int touchCount;

    /// <summary>Where the platform's answers go while the pop-up is shown.</summary>
    public PermissionCallbacks? permissionCallbacks { get; private set; }

    public IReadOnlyList<string> Denied => den;

    /// <summary>Once the player has agreed it never opens again, whatever is missing.</summary>
    public static void IfNeedOpen(
        List<string>? permissions, IShowMsg showMsg, IPermission data, Node? content, Action? closeAction)
    {
        if (instance != null)
        {
            return;
        }

        if (data.GetIsAgreement() != IPermission.NotAgreed)
        {
            Log.i("=====>PermissionsRequest:没有需要请求的权限且已同意相关协议和政策");
            closeAction?.Invoke();
            return;
        }

        List<string> missing =
            permissions?.FindAll(name => !name.IsNull() && !V_SDK.PlatformServices.Current.HasPermission(name)) ?? [];
        missing.ForEach(name => Log.i($"=====>PermissionsRequest:需要请求权限[{name}]"));
        Pop_PermissionsRequest popup = Open(content, closeAction);
        popup.OnOpen(missing, showMsg, data);
        popup.OnRefreshUI();
    }

    /// <summary>A permission that the configuration does not explain is neither shown nor asked for.</summary>
    public void OnOpen(List<string> waiting, IShowMsg messages, IPermission data)
    {
        (showMsg, permissionData, cfg) = (messages, data, PermissionCfg.Load());
        waiteRequest = waiting.FindAll(name => cfg.Find(name) != null);
    }

    public void OnRefreshUI()
    {
        Sol_PermissionCell.SetActive(false);
        solPermissionCells.ForEach(row => row.Destroy());
        solPermissionCells.Clear();
        foreach (PermissionItem item in waiteRequest.Select(cfg.Find).OfType<PermissionItem>().Distinct())
        {
            Node row = Sol_PermissionCell.Node.Clone(Tran_PermissionsContent);
            row.Require<Sol_PermissionCell>().Init(item);
            row.SetActive(true);
            solPermissionCells.Add(row);
        }

        Btn_Permissions.Interactable = true;
        Tran_Permission.SetActive(waiteRequest.Count > 0);
        Tran_Empty.SetActive(waiteRequest.Count == 0);
    }

    public void OnBtn_RefuseClick() => showMsg?.ShowMsg("须同意才能进入游戏");

    /// <summary>The flow goes on at once, without waiting for the platform's answer.</summary>
    public void OnBtn_PermissionsClick()
    {
        if (permissionData?.GetIsAgreement() == IPermission.NotAgreed)
        {
            permissionData.SaveAgreement(IPermission.Agreed);
        }

        den.Clear();
        V_SDK.Tools.RequestPermissions(string.Join(',', waiteRequest));
        Closed();
        Btn_Permissions.Interactable = false;
    }

    public void PermissionGranted(string name)
    {
        waiteRequest.Remove(name);
        CheckEnd();
    }

    public void PermissionDenied(string name)
    {
        den.Add(name);
        waiteRequest.Remove(name);
        CheckEnd();
    }

    public void PermissionDeniedAndDontAskAgain(string name) => PermissionDenied(name);

    public void CheckEnd()
    {
        if (waiteRequest.Count == 0)
        {
            Closed();
        }
    }

    /// <summary>A hidden switch: every fifth tap turns forced logging on or off.</summary>
    public void Btn_OpenLog()
    {
        touchCount = (touchCount + 1) % TapsForLogSwitch;
        if (touchCount == 0)
        {
            Log.ForceOpenLog = !Log.ForceOpenLog;
        }
    }

    protected override void OnEnable()
    {
        permissionCallbacks = new PermissionCallbacks();
        permissionCallbacks.PermissionGranted += PermissionGranted;
        permissionCallbacks.PermissionDenied += PermissionDenied;
        permissionCallbacks.PermissionDeniedAndDontAskAgain += PermissionDeniedAndDontAskAgain;
    }

    protected override void OnDisable() => permissionCallbacks = null;
}
