namespace GRV;

/// <summary>An entry of the list of other games: a button with a child "Text" for its number.</summary>
public sealed class Window_MoreGameItem : Component
{
    /// <summary>The game's name, for the log.</summary>
    public string m_GameName = "";

    /// <summary>Its page in a store. An empty one opens nothing.</summary>
    public string m_Url = "";

    /// <summary>Its poster.</summary>
    [Required] public Sprite m_BigSprite = null!;

    public int m_Index { get; private set; }

    public Action<Window_MoreGameItem>? OnClickCall { get; set; }

    public void SetIndex(int index)
    {
        m_Index = index;
        Node.Find("Text")?.Require<Text>().Value = $"#{index + 1}";
    }

    public void OnClick() => OnClickCall?.Invoke(this);

    protected override void OnStart() => Node.Require<Button>().OnClick.AddListener(OnClick);
}
