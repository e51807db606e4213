namespace Carrowick;

/// <summary>The refrigerator, which opens to a <see cref="DotStroke"/>.</summary>
public sealed class BrigRoomRefrigeratorLock : LockBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float Reach = 50;

    /// <summary>Shows the stroke.</summary>
    [Required] public Polyline m_Line = null!;

    /// <summary>The pad, centred on the middle dot.</summary>
    [Required] public Node m_Trans = null!;

    /// <summary>The answers: 1-4-7-4-5-8, and back.</summary>
    public string[] m_Key = ["bjjln", "nlbbj"];

    /// <summary>A light for each dot.</summary>
    public Image[] m_lightImage = [];

    private DotStroke Stroke => field ??= new DotStroke(m_Trans, m_Line, m_lightImage, Reach);

    public override void LockOpen()
    {
        base.LockOpen();
        Window_Chat.ChargeStartChatNoSave("10200", () =>
            Window_Chat.ChargeStartChatNoSave("10201", () => Window_Chat.ChargeStartChatNoSave("10202")));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!m_LockOpend)
        {
            Stroke.Begin(pointer.PressPosition);
        }
    }

    public void OnDrag(PointerEvent pointer) => Stroke.Extend(pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => OpenIf(Stroke.End(m_Key));
}
