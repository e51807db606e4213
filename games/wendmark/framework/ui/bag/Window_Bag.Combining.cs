/*
 * Taps on bag slots come in through SelectItem, which opens the panel for a host item and, while
 * it is open, hands each tap to SelectWhileCombining. Parts are tracked by name in
 * m_compoundNameList, and the places, the slot marks and the combine check must all agree with
 * that list. CompoundButton only plays a timed animation that ends in the result panel; items
 * leave and enter the bag in CloseCompoundComplete. The host stays in _host from OpenCompound on,
 * because both later steps read it. Until the tutorial is over, some steps also start a dialogue
 * or the spotlight.
 */
namespace Wendmark;

// The combining panel: a host item in the middle, the one or two parts it needs beside it, and a result panel whose
// closing makes the combination.
public sealed partial class Window_Bag
{
    private const float PlaceFadeSeconds = 0.5f;
    private const float PanelSeconds = 0.1f;
    /// <summary>
    /// The steps of the animation are timed from the press and fit together: the light bursts at
    /// 0.5 for 0.5 seconds, so it is full at 1, just as the icons meet; the panel then shrinks for
    /// 0.3, and the result opens at 1.3.
    /// </summary>
    private const float MeetSeconds = 1;
    private const float ResultAt = 1.3f;
    private const float BurstAt = 0.5f;
    private const float BurstScale = 2;
    private const float BurstSeconds = 0.5f;
    private const float ShrinkAt = 1;
    private const float ShrinkSeconds = 0.3f;
    private const float TurnSeconds = 5;
    private const float FullTurn = 360;
    private const string ResultLight = "lightIcon";
    /// <summary>
    /// Equals ResultAt plus the three PanelSeconds the result takes to grow, 1.3 + 0.3, so input
    /// returns once the result is at full size. Change these together.
    /// </summary>
    private const float ReleaseAt = 1.6f;
    private const string Full = "584";
    private const string NothingChosen = "585";
    private const string PartMissing = "586";
    private const string SecondPartMissing = "589";
    private const string ForcepsMade = "WM_Inlet_Forceps";
    private const string ForcepsParagraph = "S10167";
    private const string CombinedInTheTutorial = "S10181";
    private const string FingerInTheOffice = "ShowFinger";
    private const float TutorialRadius = 40;

    /// <summary>The panel, and the panel that shows what it made.</summary>
    [Required] public Node m_compoundObject = null!;

    [Required] public Node m_compoundCompleteObject = null!;

    /// <summary>The host's place, and the upper and lower places of the parts, each with a child "icon".</summary>
    [Required] public Node m_hostCompoundIcon = null!;

    [Required] public Node m_secondaryCompoundUpIcon = null!;

    [Required] public Node m_secondaryCompoundDownIcon = null!;

    /// <summary>The combine button, and the close button of the result.</summary>
    [Required] public Node m_compoundButton = null!;

    [Required] public Node m_compoundCompleteCloseButton = null!;

    /// <summary>The results' pictures, each with a child "icon" and a child "lightIcon" that turns behind it.</summary>
    public Image[] m_CompoundItemImage = [];

    /// <summary>The light that bursts behind the host as the parts meet.</summary>
    [Required] public Image m_compoundLightImage = null!;

    /// <summary>The masks behind the panel and behind the result.</summary>
    [Required] public Image m_maskImage = null!;

    [Required] public Image m_compoundOverMaskImage = null!;

    /// <summary>
    /// The chosen parts' item names, in the order of the places: entry 0 is the upper, entry 1 the
    /// lower. The exception is marked by m_isDeleteOne.
    /// </summary>
    private readonly List<string> m_compoundNameList = [];
    private BagItemBase<ItemInfo>? _host;
    /// <summary>
    /// True while the upper place is empty and the lower still filled. The part left is then entry
    /// 0 of the list although it lies in the lower place, and the next part must go in before it.
    /// </summary>
    private bool m_isDeleteOne;

    /// <summary>Whether the panel is open.</summary>
    public bool m_isCompound { get; private set; }

    private Node[] Places => [m_secondaryCompoundUpIcon, m_secondaryCompoundDownIcon];

    private string[] HostParts => _host?.m_Info?.m_SecondaryCompound ?? [];

    /// <summary>
    /// Compares names, not counts, so two chosen parts of which one is wrong do not pass. The
    /// length check is needed because All is true for an empty array, which would let a host
    /// without parts combine.
    /// </summary>
    private bool AllChosen => HostParts.Length > 0 && HostParts.All(m_compoundNameList.Contains);

    /// <summary>
    /// A second tap on the selected slot, with the panel closed, falls through to the base.
    /// CloseBig has to come before OpenCompound, since it also shuts an open panel, and Select
    /// comes last because closing the panel clears the selection.
    /// </summary>
    public override void SelectItem(BagItemBase<ItemInfo> slot)
    {
        var info = slot.m_Info!;
        if (m_isCompound)
        {
            SelectWhileCombining(slot, info);
        }
        else if (slot != m_SelectedItem && info.m_HostCompound)
        {
            CloseBig();
            OpenCompound(slot);
            Select(slot);
        }
        else if (slot != m_SelectedItem && info.m_ItemType == ItemType.WMFightPlane)
        {
            CloseBig();
            MissionManager.Instance.OpenMission(MissionName.WMFightPlane);
            Select(slot);
        }
        else
        {
            base.SelectItem(slot);
        }
    }

    public void OpenCompound(BagItemBase<ItemInfo> host)
    {
        // Set before the rest, as HostParts reads it to decide whether the lower place shows.
        _host = host;
        m_isCompound = true;
        m_maskImage.Node.SetActive(true);
        m_compoundObject.SetActive(true);
        m_compoundObject.TweenScale(1, PanelSeconds);
        Icon(m_hostCompoundIcon).Sprite = host.m_Info?.m_Sprite;
        Icon(m_hostCompoundIcon).Alpha = 1;
        TakeAllOut();
        m_secondaryCompoundUpIcon.SetActive(true);
        m_secondaryCompoundDownIcon.SetActive(HostParts.Length >= 2);
    }

    /// <summary>
    /// Leaves _host as it was; the list, the marks and the selection are cleared.
    /// </summary>
    public void CloseCompound()
    {
        m_maskImage.Node.SetActive(false);
        m_isCompound = false;
        m_compoundObject.SetActive(false);
        TakeAllOut();
        Select(null);
    }

    /// <param name="index">0 for the upper place, 1 for the lower.</param>
    public void DeleteCompoundItem(int index)
    {
        var chosen = m_compoundNameList.Count;
        // Cleared first, so that it ends true in one case only: two parts chosen and the upper one
        // taken out.
        m_isDeleteOne = false;
        Running.PlayClick();
        if (chosen == 0)
        {
            return;
        }

        if (index < chosen)
        {
            Fade(Places[index], 0);
            m_isDeleteOne = index == 0 && chosen == 2;
        }
        else
        {
            // The place lies beyond the list, as when the upper part was taken out earlier and the
            // lower place is tapped: index is 1 but the one name left is entry 0.
            Fade(m_secondaryCompoundDownIcon, 0);
            index = 0;
        }

        m_compoundNameList.RemoveAt(index);
        MarkChosenParts();
        Select(null);
    }

    public void CompoundButton()
    {
        Running.PlayClick();
        if (!AllChosen)
        {
            // With two parts needed, a wrong part in either place gives the same message as a
            // missing second one.
            ShowTop(m_compoundNameList.Count == 0 ? NothingChosen : HostParts.Length >= 2 ? SecondPartMissing : PartMissing);
            return;
        }

        // Blocked until ReleaseAt, so no tap can change the parts or close the panel while the
        // delayed steps are pending.
        Running.BlockInput(true);
        foreach (var (place, to) in new[] { (m_hostCompoundIcon, new Vector2(135, -20)), (m_secondaryCompoundUpIcon, new Vector2(-190, -105)), (m_secondaryCompoundDownIcon, new Vector2(-120, 48)) })
        {
            Icon(place).Node.TweenAnchoredMove(to, MeetSeconds);
        }

        Running.Delays.DelayStart(BurstAt, () =>
        {
            var light = m_compoundLightImage.Node;
            light.TweenScale(BurstScale, BurstSeconds);
            Turn(light);
        });
        Running.Delays.DelayStart(ShrinkAt, () => m_compoundObject.TweenScale(0, ShrinkSeconds));
        Running.Delays.DelayStart(ResultAt, OpenCompoundComplete);
        Running.Delays.DelayStart(ReleaseAt, () =>
        {
            Running.BlockInput(false);
            Guided(m_compoundCompleteCloseButton, "PickupCompoundCompleteCloseButton");
        });
    }

    /// <summary>Makes the combination that the result panel shows: the parts and the host go, the results come.</summary>
    public void CloseCompoundComplete()
    {
        if (_host?.m_Info is not { } host)
        {
            return;
        }

        m_compoundCompleteObject.TweenScale(0, PanelSeconds);
        m_maskImage.Node.SetActive(false);
        Running.PlayClick();
        Running.Progress.SaveOperationData("Combine_" + host.m_compoundName);
        // The running mission is told before the bag changes, so its handler still finds the parts
        // and the host there.
        MissionManager.Existing?.m_MissionNow?.BagItemCompound(host.m_compoundName);
        if (host.m_compoundName == ForcepsMade)
        {
            Running.StartChat(ForcepsParagraph, save: true);
        }

        // OpenCompoundComplete only switches pictures on, so without this a later combination with
        // fewer results would show old ones too.
        Array.ForEach(m_CompoundItemImage, image => image.Node.SetActive(false));
        CloseCompound();
        Array.ForEach(host.m_SecondaryCompound, DeleteItem);
        // Both lists are given, though the result panel pictures only m_GetItemName.
        Array.ForEach([.. host.m_GetItemName, .. host.m_GetRetainName], Give);
        DeleteItem(host.m_ItemName);
        Select(null);
        if (!IsTutorialOver)
        {
            Running.StartChat(CombinedInTheTutorial, save: true, ShowOfficeFinger);
        }

        m_compoundOverMaskImage.Node.SetActive(false);
    }

    protected override void CloseBig()
    {
        base.CloseBig();
        if (m_isCompound)
        {
            CloseCompound();
        }
    }

    private static Image Icon(Node place) => place.Find("icon")!.Require<Image>();

    private static void ShowOfficeFinger()
    {
        // Does nothing unless the police office is the mission now running; the handler is found
        // by its name, so renaming it there breaks this call.
        if (MissionManager.Existing?.m_MissionNow is { m_MissionName: MissionName.WMPolice } office)
        {
            HandlerByName.Call(office, FingerInTheOffice);
        }
    }

    /// <summary>
    /// Another host restarts the panel for itself, and the same host closes it. The selected part,
    /// tapped again, is taken out if it is on the bench; any other item is offered, and selected
    /// only if it found a place.
    /// </summary>
    private void SelectWhileCombining(BagItemBase<ItemInfo> slot, ItemInfo info)
    {
        var again = slot == m_SelectedItem;
        if (info.m_HostCompound)
        {
            if (again)
            {
                CloseCompound();
                return;
            }

            OpenCompound(slot);
            Select(slot);
        }
        else if (again)
        {
            var index = m_compoundNameList.IndexOf(info.m_ItemName);
            if (index >= 0)
            {
                DeleteCompoundItem(index);
            }

            Select(null);
        }
        else if (Offer(info))
        {
            Select(slot);
        }
    }

    // Puts a part in its place; false when the places are full.
    private bool Offer(ItemInfo part)
    {
        var chosen = m_compoundNameList.Count;
        if (HostParts.Length >= 2 && chosen <= 1)
        {
            // For a two-part host the first part goes up and the second down. If A and B were
            // chosen and A was taken out, the list is [B] with B below, so C goes up and is
            // inserted at 0, giving [C, B].
            var place = chosen == 0 || m_isDeleteOne ? m_secondaryCompoundUpIcon : m_secondaryCompoundDownIcon;
            Show(place, part);
            m_compoundNameList.Insert(m_isDeleteOne ? 0 : chosen, part.m_ItemName);
            m_isDeleteOne = false;
            MarkChosenParts();
            return true;
        }

        if (chosen > 0)
        {
            Journal.Info("满了");
            ShowTop(Full);
            return false;
        }

        Show(m_secondaryCompoundUpIcon, part);
        m_compoundNameList.Add(part.m_ItemName);
        MarkChosenParts();
        TeachCombining();
        return true;
    }

    // Until the tutorial is over, the first part chosen is followed by the next step: the button, or the place to empty.
    private void TeachCombining()
    {
        // Offer calls this only on its single-place path, so one right part already makes
        // AllChosen true, and a wrong one leads to the lesson on emptying the place.
        if (IsTutorialOver)
        {
            return;
        }

        if (AllChosen)
        {
            Running.StartChat("S10084", save: false, () => Guided(m_compoundButton, "PickupCompoundButton"));
        }
        else
        {
            Running.StartChat("S10083", save: false, () => Guided(m_secondaryCompoundUpIcon, "PickupDeleteChooseGoods"));
        }
    }

    /// <summary>
    /// Read from the settings each time, and false when nothing is saved, so a new player counts as
    /// being in the tutorial.
    /// </summary>
    private static bool IsTutorialOver => GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false);

    private static void Guided(Node target, string step)
    {
        if (!IsTutorialOver)
        {
            Guide.Instance.InitClick("", target, TutorialRadius, step, null);
        }
    }

    private void OpenCompoundComplete()
    {
        // Puts the icons back where CompoundButton moved them from; otherwise the next opening
        // would show them still gathered together.
        Icon(m_secondaryCompoundDownIcon).Node.AnchoredPosition = new Vector2(72, 8);
        Icon(m_hostCompoundIcon).Node.AnchoredPosition = Vector2.Zero;
        Icon(m_secondaryCompoundUpIcon).Node.AnchoredPosition = Vector2.Zero;
        Running.PlaySound(nameof(SoundName.compound_succeed));
        m_compoundObject.SetActive(false);
        var results = _host?.m_Info?.m_GetItemName ?? [];
        // Zip stops at the shorter side: results beyond the number of pictures are not shown, but
        // are still given on closing.
        foreach (var (image, name) in m_CompoundItemImage.Zip(results))
        {
            image.Node.SetActive(true);
            Icon(image.Node).Sprite = AssetBundleManager.Instance.LoadAsset<Sprite>(GameManager.GetChapterTexture(), name);
        }

        m_maskImage.Node.SetActive(false);
        m_compoundOverMaskImage.Node.SetActive(true);
        m_compoundCompleteObject.SetActive(true);
        m_compoundCompleteObject.TweenScale(1, PanelSeconds * 3);
        var light = m_compoundLightImage.Node;
        // The light's turning loops without end, so it has to be killed, or each combination would
        // add another turn to the same node.
        light.TweenScale(0, PanelSeconds).OnComplete(() => Tweens.Kill(light, complete: false));
    }

    /// <summary>Sets the result pictures' lights turning, as the window starts.</summary>
    private void TurnResultLights()
    {
        foreach (var image in m_CompoundItemImage)
        {
            if (image.Node.Find(ResultLight) is { } light)
            {
                Turn(light);
            }
        }
    }

    /// <summary>
    /// Linear and incremental, so each turn carries on from the last at an even 72 degrees a
    /// second, with no slowing or jump between loops.
    /// </summary>
    private static void Turn(Node node) =>
        node.TweenRotate(-FullTurn, TurnSeconds, RotateMode.Added).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

    private void Show(Node place, ItemInfo part)
    {
        Icon(place).Sprite = part.m_Sprite;
        Fade(place, 1);
    }

    private void TakeAllOut()
    {
        Array.ForEach(Places, place => Fade(place, 0));
        m_compoundNameList.Clear();
        m_isDeleteOne = false;
        MarkChosenParts();
    }

    // The slots of the parts on the bench carry their mark, and no others.
    private void MarkChosenParts()
    {
        foreach (var slot in m_VerticalTrans.Children.Select(child => child.GetComponent<BagItem>()).OfType<BagItem>())
        {
            if (slot.ItemName is { } name && m_compoundNameList.Contains(name))
            {
                slot.ChooseChooseCompound();
            }
            else
            {
                slot.CancelChooseCompound();
            }
        }
    }

    private static void Fade(Node place, float alpha) => Icon(place).TweenAlpha(alpha, PlaceFadeSeconds);
}
