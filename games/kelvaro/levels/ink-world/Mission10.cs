namespace kelvaro;

/// <summary>
/// The candle hall of the painted world, where chapter 4 begins: its title, then two spotlights that teach the map, and
/// a line once the book of this hall is found.
/// </summary>
public sealed class Mission10 : InkWorldMission
{
    private const int RedPenChapter = 4;

    // The map button of the HUD and the map window's tai-chi, in the screen root's space from its centre, y up.
    private static readonly Vector2 MapButton = new(-288, 280);
    private static readonly Vector2 TaiChi = new(0, -80);
    private const float MapButtonRadius = 35;
    private const float TaiChiRadius = 60;

    protected override (float Alpha, float Seconds)? LightPulse => (0.3f, 2);

    protected override (float Alpha, float Seconds)? CandlePulse => (0, 2);

    protected override Ripple Ripples => new(1.5f, 0.2f, 0.1f, 0.1f, 0, 0, 0.5f, WholeSeconds: false);

    public override void Open()
    {
        base.Open();
        if (!Data.GetOpreationData("WatchCh4"))
        {
            PlayChapterTitle(SpriteTextId.Ch4, RedPenChapter);
        }
    }

    /// <summary>The map's two spotlights until both were tapped, then the book's line.</summary>
    public override void ChargeChat()
    {
        if (!Data.GetPurchaseInfo("WatchGuidMap2"))
        {
            m_ChargeChat = false;
            Window_CW.OpenWindow().ShowUseMap(PointAtTheMap);
            return;
        }

        if (!Data.GetOpreationData("WatchChat59") && Data.GetOpreationData("GetM10Book"))
        {
            Window_Chat.StartChat("59", save: true);
        }
    }

    private void PointAtTheMap() =>
        UIRoot.Instance.m_Guide.InitClick(MapButton.X, MapButton.Y, MapButtonRadius, "WatchGuidMap1", () =>
            UIRoot.Instance.m_Guide.InitClick(TaiChi.X, TaiChi.Y, TaiChiRadius, "WatchGuidMap2", () => m_ChargeChat = true));

}
