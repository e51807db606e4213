namespace GRV;

/// <summary>
/// The base of the scripted objects of a day, and of the windows. The day's walk initialises each of them once.
/// </summary>
public class GameBase : Component
{
    public bool m_Init { get; private set; }

    /// <summary>The HUD, as a day found it when it was built.</summary>
    public Window_Common? m_Common { get; set; }

    /// <summary>False blocks taps on the day. The windows still take them.</summary>
    public bool CanTouch
    {
        set => UIRoot.Instance.m_GameTouchGo.SetActive(!value);
    }

    /// <summary>False blocks taps on the windows too.</summary>
    public bool CanUITouch
    {
        set => UIRoot.Instance.m_UITouchGo.SetActive(!value);
    }

    public Window_Bag Bag => Window_Bag.GetWindow() ?? Window_Bag.OpenWindow();

    /// <summary>The centre of an element, local to a node, or to the canvas.</summary>
    public static Vector2 UIPointConvert(Node element, Node? parent = null) =>
        (parent ?? UIRoot.Instance.Node).ToLocal(element.ToWorld(element.Rect.Center));

    public virtual void Init() => m_Init = true;

    /// <summary>Plays a paragraph. The callback hears of every answer that leads on, and of the end.</summary>
    public Window_Chat? StartChat(
        [Names(ContentKind.Paragraph)] string paragraphId, Action<ChatEndItem>? finished = null, bool isSave = true) =>
        Window_Chat.StartChat(paragraphId, finished, isSave);

    /// <summary>Plays a paragraph. The callback runs once, at the end.</summary>
    public Window_Chat? StartChat1(
        [Names(ContentKind.Paragraph)] string paragraphId, Action? finished = null, bool isSave = true) =>
        Window_Chat.StartChat1(paragraphId, finished, isSave);

    /// <summary>Plays a paragraph if one is named, and then goes on.</summary>
    public void ChatRun([Names(ContentKind.Paragraph)] string paragraphId, Action next, bool isSave = true)
    {
        if (paragraphId == "")
        {
            next();
        }
        else
        {
            StartChat1(paragraphId, next, isSave);
        }
    }

    /// <summary>Plays a dialogue script if there is one, and then goes on.</summary>
    public void OperChatRun(OperChat? script, Action next)
    {
        if (script == null)
        {
            next();
        }
        else
        {
            script.RunChat(next, true);
        }
    }

    /// <summary>Shows a text in the top banner, if one is named.</summary>
    public void ShowTip([Names(ContentKind.Text)] string textId)
    {
        if (textId != "")
        {
            UIRoot.Instance.ShowTopID(textId);
        }
    }

    public void AddCoroutine(string name, IEnumerator routine) => CoroutineManager.Instance.AddCoroutine(name, routine);

    public void RemoveCoroutine(string name) => CoroutineManager.Instance.RemoveCoroutine(name);

    /// <summary>Runs the action later, even if this object is hidden by then, but not once it is destroyed.</summary>
    public void DelayStart(float seconds, Action action) => CallAfter(seconds, action);

    public void DelayAction(float seconds, Action action) => DelayStart(seconds, action);

    public void SaveDo(string key) => DataMgr.SaveDo(key);

    public void SaveDo(string key, string value) => DataMgr.SaveDo(key, value);

    public void SaveInt(string key, int value) => DataMgr.SaveInt(key, value);

    public void SaveString(string key, string value) => DataMgr.SaveString(key, value);

    public void SaveBool(string key, bool value) => DataMgr.SaveBool(key, value);

    public void SaveFloat(string key, float value) => DataMgr.SaveFloat(key, value);

    public void SaveLong(string key, long value) => DataMgr.SaveLong(key, value);

    public bool IsDo(string key) => DataMgr.IsDo(key);

    public bool HaveKey(string key) => DataMgr.HaveKey(key);

    public int GetInt(string key, int defaultValue = 0) => DataMgr.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => DataMgr.GetString(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => DataMgr.GetFloat(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => DataMgr.GetBool(key, defaultValue);

    public void HideImages(IEnumerable<Image> images, bool isNowSet) =>
        Each(images, "HideImages Image is NULL--->", isNowSet ? image => image.InVisiable() : image => image.Hide());

    public void ShowImages(IEnumerable<Image> images, bool isNowSet) =>
        Each(images, "ShowImages Image is NULL--->", isNowSet ? image => image.Visiable() : image => image.Show());

    public void InVisiable(IEnumerable<Image> images) =>
        Each(images, "InVisiable Image is NULL--->", image => image.InVisiable());

    public void Visiable(IEnumerable<Image> images) => Each(images, "Visiable Image is NULL--->", image => image.Visiable());

    public void RayCastImages(IEnumerable<Image> images, bool flag) =>
        Each(images, "RayCastImages Image is NULL--->", image => image.RaycastTarget = flag, $" --->Type :{flag}");

    public void ActiveObject(IEnumerable<Node> nodes, bool flag) =>
        Each(nodes, "ActiveObject is NULL --->", node => node.SetActive(flag), $"  --->Type :{flag}");

    public void RemoveChild(string childName) => Extension.RemoveChild(Node, childName);

    public void RemoveAllChild(Node? parent = null) => Extension.RemoveAllChild(parent ?? Node);

    /// <summary>Shows one advert for a room in a day's file.</summary>
    public void ShowInterstitialAd(int missionID, int roomID, bool reviewShow = true)
    {
        var allowed = reviewShow || !GameDataManager.IsReview;
        Log.i($"Interstitial for day {missionID}, room {roomID} (in replay: {reviewShow}) allowed: {allowed}");
        if (allowed)
        {
            Interstitials.ShowOnce("ShowRoomInterstitialAd" + roomID, $"M{missionID}_Room{roomID}");
        }
    }

    /// <summary>Initialises objects that depend on this one's restored look.</summary>
    protected void InitAll(IEnumerable<GameBase> dependants) => Each(dependants, "", dependant => dependant.Init());

    private void Each<T>(IEnumerable<T> entries, string missing, Action<T> action, string detail = "")
        where T : WorldObject
    {
        foreach (var entry in entries)
        {
            if (entry.IsAlive())
            {
                action(entry);
            }
            else
            {
                Log.e(missing + Node.Name + detail);
            }
        }
    }
}
