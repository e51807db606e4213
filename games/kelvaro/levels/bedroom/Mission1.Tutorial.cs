namespace kelvaro;

// The first-run tutorial. Each step is kept as an unlock flag by the spotlight, so the chain resumes at the first flag
// not set; a spotlight or dialogue stops the checks, so a step is never shown twice at once.
public sealed partial class Mission1
{
    /// <summary>"获得赠送碧玉x3", in the player's language too.</summary>
    private const int GiftText = 2142;
    private const int Gift = 3;
    private const float FingerLow = -120;
    private const float FingerHigh = 120;

    private static Guide Guide => UIRoot.Instance.m_Guide;

    private static bool Done(string step) => Data.GetPurchaseInfo(step);

    private void ChargeGuide()
    {
        if (!Data.GetOpreationData("WatchChat4"))
        {
            return;
        }

        if (!Done("Guide1"))
        {
            OpenBed();
            Replay("54", () =>
            {
                SpotOnBed(-332, 150, 51, "Guide1");
                GameAnalysis.OnBegin("1_引导");
            });
        }
        else if (!Done("Guide2"))
        {
            OpenBed();
            OpenPop(m_PopVase);
            Spot(m_PopVase, -128, 15, 50, "Guide2");
        }
        else if (!Done("Guide3"))
        {
            OpenBed();
            OpenPop(m_PopVase);
            Replay("55", () => Spot(m_PopVase, 350, 0, 100, "Guide3"));
        }
        else if (!Done("Guide4"))
        {
            OpenBed();
            Replay("56", () => SpotOnBed(-518, 0, 50, "Guide4"));
        }
        else if (Data.GetOpreationData("WatchChat45"))
        {
            ChargeDeskSteps();
        }
    }

    private void ChargeDeskSteps()
    {
        if (!Done("Guide5"))
        {
            Spot(-353, -26.5f, 36, "Guide5");
        }
        else if (!Done("Guide6"))
        {
            OpenPop(m_PopBoombo);
            Spot(m_PopBoombo, -166, -71, 39, "Guide6");
        }
        else if (!Done("Guide7"))
        {
            OpenPop(m_PopBoombo);
            Spot(m_PopBoombo, -465, 0, 100, "Guide7");
        }
        else if (!Done("Guide8"))
        {
            Spot(-335, -130, 70, "Guide8");
        }
        else if (!Done("Guide9"))
        {
            OpenPop(m_PopTable);
            Spot(m_PopTable, -280, 133, 60, "Guide9");
        }
        else if (!Done("Guide11"))
        {
            OpenPop(m_PopTable);
            Replay("57", () => Spot(505, -32, 42, "Guide10", () => Spot(m_PopTable, -150, 96, 85, "Guide11")));
        }
        else if (!Done("Guide13"))
        {
            OpenPop(m_PopTable);
            Spot(505, 83, 42, "Guide12", () => Spot(m_PopTable, -112, 114, 33, "Guide13"));
        }
        else
        {
            ChargeHintSteps();
        }
    }

    private void ChargeHintSteps()
    {
        if (!Done("Guide14"))
        {
            Replay("58", () => Window_Common.SpotHintLantern("Guide14"));
        }
        else if (!Done("Guide17"))
        {
            WindowManager.Instance.OpenWindow<Window_Tips>(WindowName.Window_Tips);
            Guide.InitClick(0, 0, 250, "Guide17", null, Spotlight.DragStep);
            RiseFinger();
        }
        else if (!Done("Guide18"))
        {
            Window_Common.SpotHintClosing("Guide18", () =>
            {
                GiveGift();
                Replay("63", () => Spot(502, 87, 40, "Guide19"));
            });
        }
    }

    /// <summary>
    /// On the hint list the finger rises across the picture and fades, inviting a drag; it starts on the picture, as the
    /// step before left it on the hint lantern.
    /// </summary>
    private static void RiseFinger()
    {
        var finger = Guide.m_FingerTrans;
        Tweens.Kill(finger.Node);
        Guide.m_Tweener?.Kill();
        finger.Node.AnchoredPosition = new Vector2(0, FingerLow);
        Guide.m_Tweener = Tweens.Sequence()
            .Append(finger.Node.TweenAnchoredMoveY(FingerHigh, 1))
            .Insert(0.5f, finger.TweenAlpha(0, 0.5f))
            .SetLoops(-1, LoopType.Restart);
    }

    /// <summary>Three jade, once for each settings record.</summary>
    private static void GiveGift()
    {
        if (Data.IsFirstIn)
        {
            return;
        }

        Data.IsFirstIn = true;
        GameDataManager.GoldCount += Gift;
        UIRoot.Instance.ShowFloatingText(GiftText, restart: true);
        GameAnalysis.OnCompleted("1_引导");
        GameAnalysis.OnBegin("2_打开盒子");
    }

    private static void Replay(string paragraph, Action then) => Window_Chat.StartChat(paragraph, save: false, then);

    private static void Spot(float x, float y, float radius, string step, Action? then = null) =>
        Guide.InitClick(x, y, radius, step, then);

    /// <summary>A spot on a point of the bed, given as on the whole screen, which the frame draws where close-ups are.</summary>
    private static void SpotOnBed(float x, float y, float radius, string step)
    {
        var root = UIRoot.Instance;
        var drawn = Guide.Node.ToLocal(root.StagedPoint(Guide.Node.ToWorld(new Vector2(x, y))));
        Guide.InitClick(drawn.X, drawn.Y, radius * root.m_PopScaleTrans.Parent!.WorldScale.X, step, null);
    }

    /// <summary>A spot on a point of a close-up's own picture, which the frame draws smaller than the screen.</summary>
    private static void Spot(PopBase pop, float x, float y, float radius, string step, Action? then = null)
    {
        var root = UIRoot.Instance;
        var drawn = Guide.Node.ToLocal(root.PopPointOnScreen(pop, new Vector2(x, y)));
        var scale = root.m_PopScaleTrans.Parent!.WorldScale.X;
        Guide.InitClick(drawn.X, drawn.Y, radius * scale, step, then);
    }
}
