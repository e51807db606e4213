namespace GRV;

/// <summary>A guest room. The fifth character of its name is its number.</summary>
public class NormalRoomBase : ScriptedRoom
{
    private const float FadeAwaySeconds = 1.5f;

    /// <summary>Saved at the first visit.</summary>
    public string m_OperationName = "";

    /// <summary>The guest.</summary>
    public RoomRoleState m_RoleState = new();

    /// <summary>Hears of each finished opening step. Set it before <see cref="Open"/>.</summary>
    protected Action<RoomOpenRun>? openRunCallBack;

    public string RoomID => Node.Name.Length > 4 ? Node.Name[4..5] : "";

    /// <summary>The guest's speech bubble, which a tap also answers.</summary>
    public Node? m_RoleBubbleGo { get; private set; }

    /// <summary>What the guest said when tapped last.</summary>
    public string nowRoleChat { get; private set; } = "";

    /// <summary>Any value written marks the first visit.</summary>
    public int m_Value
    {
        get => GetInt(m_OperationName);
        set
        {
            if (m_OperationName != "")
            {
                SaveDo(m_OperationName);
            }
        }
    }

    private int RoomNumber => int.TryParse(RoomID, out var number) ? number : 0;

    public override void Init()
    {
        m_RoleState.m_Key = RoomRoleState.KeyPrefix + RoomID;
        if (m_RoleState.m_RoleGo is { } guest)
        {
            BindGuestButton(guest, "TouchRole");
            m_RoleBubbleGo = BindGuestButton(guest, "RoleBubble");
        }
        else
        {
            Log.w("RoomRoleState is NULL " + Node.Name);
        }

        base.Init();
        UpdateRoleState(false);
    }

    public override void Open()
    {
        base.Open();
        UpdateRoleState(false);
        RoomOpenRun();
        if (m_Value == 0)
        {
            m_Value = 1;
        }
    }

    /// <summary>Plays the next opening step that is due, without the player leaving the room.</summary>
    public void RoomOpenRun() => OpenRun(openRunCallBack);

    /// <summary>Ends the day's story, which frees the bed.</summary>
    public virtual void EndPuzzle()
    {
        SaveDo(GameDataManager.EndPuzzleKey);
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshEndPuzzle);
    }

    public bool IsEndPuzzle() => IsDo(GameDataManager.EndPuzzleKey);

    public virtual void SetRoleDie(bool haveAnim)
    {
        GameDataManager.SaveBadge(RoomID);
        GameDataManager.SaveData_Original(m_RoleState.m_Key, "1");
        UpdateRoleState(haveAnim);
    }

    public bool GetRoleDie() => GameDataManager.GetData_Original(m_RoleState.m_Key);

    public void ShowBadge()
    {
        Log.i("ShowBadge 1");
        Log.i("roomName:" + Node.Name);
        Log.i("ShowBadge 2");
        if (UIRoot.Instance.getBadge is { } presenter)
        {
            presenter.ShowBadge(RoomNumber);
        }
        else
        {
            Log.e("GetBadge.Instance is NULL");
        }
    }

    /// <summary>The last day's shot at the guest.</summary>
    public void ShowGun() => UIRoot.Instance.ShowBlack(1, () => UIRoot.Instance.HideBlack(0, Shoot));

    /// <summary>Lets the guest say what fits the day's progress.</summary>
    public void OnRoleClick()
    {
        var entry = GameDataManager.m_RoleClicSay?.GetRoleSayByRoom();
        Window_Common.GetWindow()?.m_TestText.Value = entry == null ? "当前,点击角色对话,没有完成的条件" : "当前点击角色对话条件:" + entry.ID;
        if (entry?.ParagraphOf(Node.Name) is { Length: > 0 } paragraph)
        {
            SoundManager.PlayClick();
            StartChat1(paragraph);
            nowRoleChat = paragraph;
        }
        else
        {
            Log.w(entry == null ? "RoleClickSayItem is NULL" : "OnRoleClick ChatID is NULL");
        }
    }

    public void UpdateRoleState(bool haveAnim)
    {
        if (m_RoleState.m_RoleGo is not { } guest)
        {
            return;
        }

        if (haveAnim && GetRoleDie() && guest.GetComponent<CanvasGroup>() is { } group)
        {
            group.TweenAlpha(0, FadeAwaySeconds).OnComplete(() => guest.SetActive(false));
        }
        else
        {
            guest.SetActive(!GetRoleDie());
        }
    }

    private Node? BindGuestButton(Node guest, string name)
    {
        var child = guest.Find(name);
        if (child?.GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(OnRoleClick);
        }
        else
        {
            Log.w($"{name} is NULL {Node.Name}");
        }

        return child;
    }

    private void Shoot()
    {
        var gun = M8Gun.Instance!;
        Window_Common.CloseWindow();
        Window_Bag.CloseWindow();
        gun.PlayAnim(() =>
        {
            gun.m_anim.Node.SetActive(false);
            SetRoleDie(false);
            Window_Common.OpenWindow();
            Window_Bag.OpenWindow();
            ShowBadge();
        });
    }
}
