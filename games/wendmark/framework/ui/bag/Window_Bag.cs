namespace Wendmark;

/// <summary>The inventory of the hero who plays: a strip of slots beside the scene.</summary>
public sealed partial class Window_Bag : BagWindow<WindowName, ItemInfo>
{
    private const string MessageRoutine = "BagFloatingText";
    private const float MessageSeconds = 3;

    /// <summary>Recipes for combining.</summary>
    public ItemRecipe[] m_CombiInfos = [];

    /// <summary>Recipes for splitting.</summary>
    public ItemRecipe[] m_SplitInfos = [];

    /// <summary>The bag's own message line, and its backing: what the bench says about a combination.</summary>
    [Required] public Text m_TopText = null!;

    [Required] public Image m_TopMaskBg = null!;

    private Action? m_CombineAction;

    protected override IEnumerable<string> SavedItems => GameDataManager.m_BagData;

    /// <summary>The first slot of the strip, filled or not; none before the strip is made.</summary>
    public Node? FirstSlot => m_VerticalTrans.Children.FirstOrDefault();

    protected override IReadOnlyList<ItemRecipe> CombiningRecipes => m_CombiInfos;

    protected override IReadOnlyList<ItemRecipe> SplittingRecipes => m_SplitInfos;

    public override void Init(WindowName name)
    {
        base.Init(name);
        ShowMessage(false);
        TurnResultLights();
    }

    public static Window_Bag OpenWindow() => WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    public static Window_Bag? FindWindow() => WindowManager.Existing?.FindWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>Puts it away; it keeps its state for the next opening.</summary>
    public static void CloseWindow() => WindowManager.Existing?.CloseWindow(WindowName.Window_Bag);

    /// <summary>The slot that holds the item; none when the bag lacks it.</summary>
    public Node? SlotNodeOf([Names(ContentKind.Item)] string name) => SlotOf(name)?.Node;

    /// <summary>Reads the bag's labels again, after a change of language.</summary>
    public void RefreshName() => TextIdBase.RestTexts(Node);

    /// <summary>Shows a text on the bag's message line for three seconds, in place of what it showed.</summary>
    public void ShowTop([Names(ContentKind.Text)] string textId)
    {
        m_TopText.Value = LanguageManager.Instance.GetText(textId);
        ShowMessage(true);
        CoroutineManager.Instance.AddCoroutine(MessageRoutine, CoroutineManager.Instance.Delay(MessageSeconds, () => ShowMessage(false)));
    }

    /// <summary>Chooses the item, as a tap on its slot would, unless it is chosen already: a second tap would put it away.</summary>
    public void SetChooseItem([Names(ContentKind.Item)] string name)
    {
        if (!IsSelect(name) && SlotOf(name) is { } slot)
        {
            SelectItem(slot);
        }
    }

    /// <summary>The settings, with the way home as the last opener left it.</summary>
    public void OnClickSetting()
    {
        SoundManager.Instance.PlayButtonEffect();
        Window_Setting.OpenWindow();
    }

    /// <summary>Runs once at the next combination by recipe.</summary>
    public void GoWmApparelPanel(Action action) => m_CombineAction = action;

    protected override void Combined(string result)
    {
        var action = m_CombineAction;
        m_CombineAction = null;
        action?.Invoke();
    }

    private void ShowMessage(bool shown)
    {
        m_TopText.Enabled = shown;
        m_TopMaskBg.Enabled = shown;
    }

    protected override ItemInfo? InfoOf(string name) => GameDataManager.GetItemInfo(name);

    protected override void SaveGiven(string name) => GameDataManager.SaveGetBagData(name);

    protected override void SaveUsed(string name) => GameDataManager.SaveUseBagData(name);
}

/// <summary>
/// A slot of the bag; a filled one leans a little. A mark shows an item that others combine into, and another one an item
/// chosen for the combination under way.
/// </summary>
public sealed class BagItem : BagItemBase<ItemInfo>
{
    private const float Tilt = 15;
    // As far as the case has room above the row.
    private const float Slide = 10;
    private const float SlideSeconds = 0.2f;
    private static readonly Color Resting = new(180 / 255f, 180 / 255f, 180 / 255f);

    /// <summary>Shown while the slot holds an item that others are combined into.</summary>
    public Image? m_compoundIcon;

    /// <summary>Shown while the item is chosen for the combination on the bench.</summary>
    public Image? m_chooseCompoundItem;

    protected override float MaxTilt => Tilt;

    public void ChooseChooseCompound() => m_chooseCompoundItem.Show(raycast: true);

    public void CancelChooseCompound() => m_chooseCompoundItem.Hide(raycast: false);

    // A chosen slot's back turns bright and slides up out of the row; the others rest grey in it.
    protected override void Highlight(bool selected)
    {
        m_Trigger.Color = selected ? Color.White : Resting;
        var back = m_Trigger.Node;
        Tweens.Kill(back, complete: true);
        back.TweenLocalMoveY(selected ? Slide : 0, SlideSeconds);
    }

    protected override void Filled(ItemInfo? info)
    {
        m_compoundIcon?.Node.SetActive(info?.m_HostCompound == true);
        if (info == null)
        {
            CancelChooseCompound();
        }
    }
}
