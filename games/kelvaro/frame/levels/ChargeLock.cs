namespace kelvaro;

/// <summary>A cover over a button that lifts once an unlock flag is set; until then a tap on it says so.</summary>
public sealed class ChargeLock : Component
{
    /// <summary>The said text.</summary>
    private const int LockedText = 2077;

    /// <summary>The cover that takes the taps.</summary>
    [Required] public Image m_LockMask = null!;

    /// <summary>The lock's picture.</summary>
    [Required] public Image m_LockImage = null!;

    /// <summary>The unlock flag.</summary>
    public string m_OperationName = "";

    protected override void OnStart()
    {
        m_LockMask.RaycastTarget = true;
        m_LockMask.Node.GetOrAddComponent<Button>().OnClick.AddListener(() => UIRoot.Instance.ShowFloatingText(LockedText, restart: true));
    }

    protected override void OnEnable()
    {
        if (!GameDataManager.Instance.GetPurchaseInfo(m_OperationName))
        {
            return;
        }

        m_LockImage.Enabled = false;
        m_LockMask.Enabled = false;
        if (Node.GetComponent<Button>() is { } button)
        {
            button.Enabled = true;
        }
    }
}
