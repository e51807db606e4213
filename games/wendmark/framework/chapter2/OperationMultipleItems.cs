/*
 * Lets one click target take several items, and keeps each part's progress under its own key in
 * DataMgr, with one more key for the whole. Init restores finished parts from those keys; a tap
 * then matches the selected item to a part, applies its changes and stores its key.
 * CheckAllComplete reads the keys back, so a part must be stored before it is called. Once the
 * whole is stored, the end chat, the spinning images and the rope follow.
 */
namespace Wendmark;

/// <summary>One part of a chapter-two target that takes several items: the item it takes and what it changes.</summary>
public sealed class OperationInfo
{
    public string m_OperationName = "";

    /// <summary>A key undone each time this part's look is applied.</summary>
    public string m_DeleteOperationName = "";

    [Names(ContentKind.Item)] public string m_NeedSelectItemName = "";

    [Names(ContentKind.GivenItem)] public string[] m_GetItemNames = [];

    [Names(ContentKind.Item)] public string[] m_DeleteItemNames = [];

    public Image[] m_HideImages = [];

    public Image[] m_RayCastFalseImages = [];

    public Image[] m_ShowImages = [];

    public Image[] m_RayCastTrueImages = [];

    public Image[] m_InVisiableImages = [];

    public Image[] m_VisiableImages = [];

    public Node[] m_ObjActiveTrue = [];

    public Node[] m_ObjActiveFalse = [];

    /// <summary>Played after the look by the puzzles that read it.</summary>
    [Names(ContentKind.Paragraph)] public string m_EndChat = "";

    public EventTrigger? m_CompleteCall;

    public bool IsDone => DataMgr.IsDo(m_OperationName);

    private SolvedLook Look => new()
    {
        FadeIn = m_ShowImages,
        FadeOut = m_HideImages,
        Appear = m_VisiableImages,
        Vanish = m_InVisiableImages,
        Arm = m_RayCastTrueImages,
        Disarm = m_RayCastFalseImages,
        SwitchOn = m_ObjActiveTrue,
        SwitchOff = m_ObjActiveFalse,
    };

    /// <summary>The part's look alone.</summary>
    public void ShowLook()
    {
        // Switched on before the look plays, since a fade on an image whose node is inactive would
        // not be seen.
        Array.ForEach(m_ShowImages, image => image.OrNull()?.Node.SetActive(true));
        Look.Play();
    }

    /// <summary>The part's look, its event, and the key it undoes.</summary>
    public void CompleteTween()
    {
        ShowLook();
        m_CompleteCall?.Invoke();
        // Init comes through here too, so a finished part sets this key back to "0" at each
        // restore, even if it was stored as done in between.
        if (m_DeleteOperationName != "")
        {
            DataMgr.SaveString(m_DeleteOperationName, "0");
        }
    }
}

/// <summary>A chapter-two target that takes several items, one a tap and in any order; with the last a rope rises.</summary>
public sealed class OperationMultipleItems : Component, IPointerClickHandler
{
    private const string OnlySecondDone = "677";
    private const string OnlyFirstDone = "678";
    private const float SpinSeconds = 3;
    private const int Spins = 3;
    private const float RopeSeconds = 2;
    private const float RopeRaised = 100;
    private const float RopeRestored = 90;

    public string m_OperationName = "";

    /// <summary>Spun when the whole is done.</summary>
    public Image[] m_Images = [];

    /// <summary>The parts; the first two give the hints.</summary>
    public OperationInfo[] m_OperationItems = [];

    public Node? m_RopeRectTran;

    [Names(ContentKind.Paragraph)] public string m_EndChat = "";

    public EventTrigger? m_CompleteCall;

    private static ITemplateGame Running => TemplateGame.Current;

    public void Init()
    {
        // Stays true only if no part is unfinished; with an empty list it stays true and the whole
        // is stored as done.
        var whole = true;
        foreach (var part in m_OperationItems)
        {
            if (part is { IsDone: true } done)
            {
                // Replays the part's event as well as its look, so m_CompleteCall must bear being
                // run again; items are not given or deleted here.
                done.CompleteTween();
            }
            else
            {
                whole = false;
            }
        }

        if (whole)
        {
            DataMgr.SaveDo(m_OperationName);
        }

        if (DataMgr.IsDo(m_OperationName))
        {
            m_RopeRectTran?.AnchoredPosition = new Vector2(0, RopeRestored);
            GetComponent<Image>()?.RaycastTarget = false;
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Takes the first part whose item is selected. If that part is already done, or none
        // matches, the tap only asks for a hint.
        var part = Array.Find(m_OperationItems, part => part.m_NeedSelectItemName != "" && Running.Bag.IsSelect(part.m_NeedSelectItemName));
        if (part is { IsDone: false })
        {
            Array.ForEach(part.m_GetItemNames, Running.Bag.Give);
            Array.ForEach(part.m_DeleteItemNames, Running.Bag.DeleteItem);
            part.CompleteTween();
            // Stored before the check below, which would otherwise still count this part as open.
            DataMgr.SaveDo(part.m_OperationName);
            CheckAllComplete();
        }
        else
        {
            Hint();
        }
    }

    public void CheckAllComplete()
    {
        if (m_OperationItems.All(part => part.IsDone))
        {
            DataMgr.SaveDo(m_OperationName);
            ChatThen.Run(m_EndChat, () => m_CompleteCall?.Invoke());
        }

        if (!DataMgr.IsDo(m_OperationName))
        {
            return;
        }

        // Three linear turns of 3 seconds make 9 seconds at an even speed; they start without
        // waiting for the end chat.
        foreach (var image in m_Images)
        {
            image.Node.TweenRotate(-360, SpinSeconds, RotateMode.Beyond360).SetLoops(Spins).SetEase(Ease.Linear);
        }

        m_RopeRectTran?.TweenAnchoredMove(new Vector2(m_RopeRectTran.AnchoredPosition.X, RopeRaised), RopeSeconds);
    }

    private void Hint()
    {
        // Speaks only when exactly one of the first two parts is done: first done and second open
        // gives "678", the reverse "677". With both open, both done or fewer than two parts,
        // nothing shows.
        if (m_OperationItems is [var first, var second, ..] && first.IsDone != second.IsDone)
        {
            Running.ShowTop(first.IsDone ? OnlyFirstDone : OnlySecondDone);
        }
    }
}
