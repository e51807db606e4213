namespace Game02;

/// <summary>
/// The canary's feather on the table: the match burns its vane away, and a slip rolled inside the quill shows the sewer's
/// order. Saved at the touch, so a quit during the burning keeps the slip.
/// </summary>
public sealed class Feather : Component
{
    private const string NoMatch = "21004";
    private const float FlameSeconds = 1;
    private const float Pause = 0.3f;
    private const float BurnSeconds = 1;

    [Required] public Image m_MyMatch = null!, m_Secret = null!, m_Feather = null!, m_Fire = null!;

    public Window_Bag bag = null!;

    protected override void OnStart()
    {
        bag = Window_Bag.GetWindow();
        Node.GetComponent<Button>()?.OnClick.AddListener(IClickFeather);
    }

    public void IClickFeather()
    {
        if (!bag.IsSelect(Mission10.Match))
        {
            UIRoot.Instance.ShowTop(NoMatch);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.UseMatch);
        bag.DeleteItem(Mission10.Match);
        m_MyMatch.Show();
        Tweens.Sequence().SetTarget(this)
            .Append(m_MyMatch.TweenAlpha(1, FlameSeconds))
            .AppendInterval(Pause)
            .AppendCallback(() => m_MyMatch.Color = m_MyMatch.Color.WithAlpha(0))
            .AppendInterval(Pause)
            .Append(m_Fire.TweenAlpha(1, BurnSeconds))
            .AppendInterval(BurnSeconds)
            .AppendCallback(ShowSecret);
        LevelFlags.SaveOnce(Mission10.FeatherBurnt);
    }

    public void ShowSecret()
    {
        m_Fire.Hide();
        var own = Node.GetComponent<Image>();
        own?.Hide();
        own?.RaycastTarget = false;
        m_Feather.Hide();
        m_Secret.Show();
        m_Secret.RaycastTarget = true;
    }
}
