namespace RWPN;

/// <summary>An on/off switch. Its child "Image" is the sliding bar, and a child "Bg" takes the taps.</summary>
public class UISwitch : Component
{
    private const float SlideSeconds = 0.3f;

    /// <summary>Reads "ON" or "OFF".</summary>
    [Required] public Text uiText = null!;

    /// <summary>Runs after every toggle by touch.</summary>
    public EventList OnSwithch = new();

    /// <summary>The bar's anchored x when the switch is on.</summary>
    public float leftX = 4;

    private bool isOn;
    private bool isMoveing;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            SetSwitch();
        }
    }

    private Node switchBar => Node.Find("Image")!;

    private float rightX => Node.SizeDelta.X - switchBar.SizeDelta.X - leftX;

    private float BarX => isOn ? leftX : rightX;

    public void SetSwitch()
    {
        uiText.Value = isOn ? "ON" : "OFF";
        if (!isMoveing)
        {
            switchBar.AnchoredPosition = switchBar.AnchoredPosition with { X = BarX };
        }
    }

    public void Toggle()
    {
        if (isMoveing)
        {
            return;
        }

        isMoveing = true;
        IsOn = !isOn;
        switchBar.TweenAnchoredMoveX(BarX, SlideSeconds).OnComplete(() => isMoveing = false);
        OnSwithch.Invoke();
    }

    protected override void OnStart()
    {
        Node.Find("Bg")?.GetOrAddComponent<Button>().OnClick.AddListener(Toggle);
        SetSwitch();
    }
}
