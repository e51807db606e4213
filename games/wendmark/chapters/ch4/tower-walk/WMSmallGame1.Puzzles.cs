/*
 * Runs the puzzle half of the level: trigger names that the movement code does not claim arrive in
 * EnterPuzzle, while the other puzzle steps have public handlers. Progress lives in saved keys,
 * which the handlers test before acting and write as a step is done. RestorePuzzles, called from
 * Init, and RestoreOnOpening, called from Open, turn those keys back into what the scene shows. A
 * change to what a step shows therefore needs the same change in the restoring code, or the scene
 * will differ after reopening.
 */
namespace Wendmark;

// The gate, the fly in the laser, the switch and the controller that move the two pillars, and the kettle, pump, fish
// tank, pool and tree.
public sealed partial class WMSmallGame1
{
    private const string OpeningChat = "S10307";
    private const string GateChat = "S10308";
    private const string GateCheckpoint = "SaveDot1";
    /// <summary>
    /// Holds 0 or 1, and a missing value reads as 0. The switch acts only at 0 and the controller
    /// only at 1, so the two must be used in turn.
    /// </summary>
    private const string SwitchValue = "WMScene1SwitchOff";
    private const string SwitchUsed = "WMP4SwitchPeristeleMove";
    private const string LaserOff = "WMSceneCloseLaser";
    private const string FlyDied = "WMScene1FlyDie";
    private const string KettleUsed = "WMUse4CJ3Kettle";
    private const string PumpUsed = "WMUse4CJ3Pump";
    private const string WaterUsed = "WMUse4CJ3KettleWater";
    private const string KettleWater = "WM_4CJ3_KettleWater";
    private const string Pump = "WM_4CJ3_Pump";
    private const string Kettle = "WM_4CJ3_Kettle";
    private const string NoEffect = "没有反应";
    private const string TankRefusal = "795";
    private const float Fade = 1;
    private const float PillarSeconds = 2;
    private const float PillarDown = -288;
    private const float PillarUp = -55;
    private const int KettleSide = 0;
    private const int PumpSide = 1;

    /// <summary>
    /// The talk at the start, after which he walks up to the gate by himself. A talk already heard before a quit still
    /// sends him on, or he would wait out of sight at the alley door.
    /// </summary>
    public void BeginFlyChat()
    {
        if (!Running.StartChat(OpeningChat, save: true, OnClickFlayChatOver))
        {
            OnClickFlayChatOver();
        }
    }

    public void OnClickFlayChatOver()
    {
        // Once the gate's talk has been heard the automatic walk must not start, because ReachGate
        // returns early then and would not end it.
        if (GameDataManager.GetWatchChat(GateChat))
        {
            return;
        }

        // These three settings last for the whole walk, with OnUpdate moving him each frame, until
        // ReachGate undoes all three.
        UIRoot.Instance.SetTouchRaycastTarget(true);
        OnClickDirection(Left);
        isAutoMove = true;
    }

    /// <summary>The switch sinks the first pillar and raises the second.</summary>
    public void SwitchPeristeleMove(bool unused)
    {
        if (GameDataManager.GetMissionData(SwitchValue, 0) != 0)
        {
            return;
        }

        // The new state is saved before the tweens start, so leaving during the movement still
        // restores the pillars at their final heights.
        GameDataManager.SaveOperationData(SwitchUsed);
        GameDataManager.SaveMissionData(SwitchValue, "1");
        m_controllerImage.Node.SetActive(true);
        m_switchImage.Node.SetActive(false);
        m_switchOffImage.Show(Fade);
        MovePillars(m_controllerLightImage.TweenAlpha(0, Fade), sunk: 0, raised: 1);
    }

    /// <summary>The controller puts the pillars back and switches the laser off for good.</summary>
    public void ControllerPeristeleMove(bool unused)
    {
        if (GameDataManager.GetMissionData(SwitchValue, 0) != 1)
        {
            return;
        }

        GameDataManager.SaveMissionData(SwitchValue, "0");
        // The laser has its own key because the switch value can go back to 1 later, and the beam
        // must stay off then too.
        GameDataManager.SaveOperationData(LaserOff);
        // The checkpoint comes after both writes, so that the state it follows already has the
        // pillars back and the laser off.
        SaveDot(5);
        m_laserResistImage.Node.SetActive(false);
        m_laserImage.Hide(Fade);
        m_controllerImage.Node.SetActive(false);
        m_switchImage.Node.SetActive(true);
        m_switchOffImage.Hide(Fade);
        MovePillars(m_controllerLightImage.TweenAlpha(1, Fade), sunk: 1, raised: 0);
    }

    public void UseKettle()
    {
        // Carrying the filled kettle is not enough; it must be the item selected in the bag.
        if (Running.Bag.IsSelect(KettleWater))
        {
            Running.Bag.DeleteItem(KettleWater);
        }
        else
        {
            UIRoot.Instance.ShowTopStr(NoEffect);
        }
    }

    /// <summary>
    /// Passes the click on to the pump or the kettle, whichever is selected in the bag; with
    /// neither, only a refusal is shown.
    /// </summary>
    public void OnClickFishTank()
    {
        if (Running.Bag.IsSelect(Pump))
        {
            m_pumpItem.OnPointerClick();
        }
        else if (Running.Bag.IsSelect(Kettle))
        {
            m_kettleItem.OnPointerClick();
        }
        else
        {
            Running.ShowTop(TankRefusal);
        }
    }

    /// <summary>The pool's trigger goes once the tool of that side has been used.</summary>
    public void HidePool(int side)
    {
        // One side's tool is enough here, whereas RestoreOnOpening asks for both. A side other
        // than 0 or 1 leaves the trigger as it is.
        var used = side switch
        {
            PumpSide => GameDataManager.GetOpreationData(PumpUsed),
            KettleSide => GameDataManager.GetOpreationData(KettleUsed),
            _ => false,
        };
        if (used)
        {
            m_polTrigger.Node.SetActive(false);
        }
    }

    private void EnterPuzzle(string name)
    {
        switch (name)
        {
            case TriggerNames.Gate:
                ReachGate();
                break;
            case TriggerNames.Fly:
                MeetFly();
                break;
            // Without the door key's record the ending trigger matches no case, and walking into
            // it does nothing.
            case TriggerNames.Ending when GameDataManager.GetOpreationData(WMScene1DoorPop.DoorKey):
                MoveClown();
                break;
        }
    }

    /// <summary>
    /// Ends the automatic walk and hands control back before the talk starts. The checkpoint waits
    /// for the end of the talk, which leaves the gap that TakeMissedGateCheckpoint covers.
    /// </summary>
    private void ReachGate()
    {
        if (GameDataManager.GetWatchChat(GateChat))
        {
            return;
        }

        isAutoMove = false;
        UIRoot.Instance.SetTouchRaycastTarget(false);
        OnClickOnRelease(Left);
        Running.StartChat(GateChat, save: true, () =>
        {
            SaveDot(1);
            Player.SetShowHeadTip(true);
        });
    }

    // A quit in the moment between the gate's talk and its checkpoint would lose the checkpoint for good.
    private void TakeMissedGateCheckpoint()
    {
        if (GameDataManager.GetWatchChat(GateChat) && !GameDataManager.GetOpreationData(GateCheckpoint))
        {
            SaveDot(1);
        }
    }

    private void MeetFly()
    {
        if (GameDataManager.GetSetttingData(FlyDied, false) || GameDataManager.GetOpreationData(LaserOff))
        {
            return;
        }

        m_laserAnimator.SetActive(true);
        // The death is recorded when the animation ends, so one cut short plays again at the next
        // contact.
        m_laserAnimator.GetComponent<EndAnim>()?.PlayAnim(() => GameDataManager.SaveOverForChapter(FlyDied));
    }

    /// <summary>
    /// Takes indexes into m_peristeleImage. The light fades first, then both pillars move together,
    /// and the sound follows: with a fade of 1 s and a move of 2 s it plays after 3 s.
    /// </summary>
    private void MovePillars(Tween light, int sunk, int raised)
    {
        Tweens.Sequence()
            .Append(light)
            .Append(m_peristeleImage[sunk].Node.TweenLocalMoveY(PillarDown, PillarSeconds))
            .Join(m_peristeleImage[raised].Node.TweenLocalMoveY(PillarUp, PillarSeconds))
            .AppendCallback(() => Running.PlaySound(nameof(SoundName.rockTurn)));
    }

    /// <summary>
    /// Sets at once the end state that the handlers reach by tweens. With a saved 1, the controller
    /// light is out, pillar 0 stands at -288 and pillar 1 at -55, as after SwitchPeristeleMove;
    /// with 0 the pillars change places.
    /// </summary>
    private void RestorePuzzles()
    {
        var switched = GameDataManager.GetMissionData(SwitchValue, 0) != 0;
        m_controllerLightImage.Alpha = switched ? 0 : 1;
        m_switchOffImage.Alpha = switched ? 1 : 0;
        m_controllerImage.Node.SetActive(switched);
        m_switchImage.Node.SetActive(!switched);
        var (sunk, raised) = switched ? (0, 1) : (1, 0);
        m_peristeleImage[raised].Node.AnchoredPosition = new Vector2(0, PillarUp);
        m_peristeleImage[sunk].Node.AnchoredPosition = new Vector2(0, PillarDown);
        if (GameDataManager.GetOpreationData(LaserOff))
        {
            m_laserResistImage.Node.SetActive(false);
            m_laserImage.Alpha = 0;
        }
    }

    private void RestoreOnOpening()
    {
        if (GameDataManager.GetOpreationData(WaterUsed))
        {
            m_treeSprite.ShowLast();
        }

        if (GameDataManager.GetOpreationData(KettleUsed) && GameDataManager.GetOpreationData(PumpUsed))
        {
            m_polTrigger.Node.SetActive(false);
        }
    }
}
