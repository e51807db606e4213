namespace GRV;

/// <summary>Dr. Brandt's workshop, where she is handed her memory or a blank drive.</summary>
public sealed class M4Room5 : NormalRoomBase
{
    private const string TrueDrive = "GRV_D4Drive";
    private const string BlankDrive = "GRV_D4DriveFalse";
    private const float RewindSeconds = 2;
    private const float PlaybackDelay = 2.7f;

    /// <summary>Ends the day's story.</summary>
    [Required] public EndPuzzle1 m_EndPuzzle = null!;

    public override void Open()
    {
        base.Open();
        ShowInterstitialAd(missionID: 4, roomID: 5);
        if (IsDo("4003") && !IsEndPuzzle())
        {
            StartChat("4004", OnAnswer);
        }
    }

    /// <summary>Lets the room's script go on after a close-up, unless that closed because the room was left.</summary>
    public void ResumeScript()
    {
        if (Node.ActiveInHierarchy)
        {
            RoomOpenRun();
        }
    }

    private void OnAnswer(ChatEndItem end)
    {
        if (end.AnswerID == "L_4002")
        {
            PlayDrive(TrueDrive, BlankDrive, "4016", m_EndPuzzle.OnSetEndPuzzleByRoleDie);
        }
        else if (end.AnswerID == "L_4003")
        {
            PlayDrive(BlankDrive, TrueDrive, "4017", m_EndPuzzle.OnSetEndPuzzle);
        }
    }

    private void PlayDrive(string played, string discarded, [Names(ContentKind.Paragraph)] string recording, Action ending)
    {
        Bag.DeleteItem(discarded);

        // Leaving and coming back meanwhile would offer the choice a second time.
        CanTouch = false;
        CameraFx.Instance.Show_TV_VHS();
        DelayStart(RewindSeconds, CameraFx.Instance.Hide_TV_VHS);
        DelayStart(PlaybackDelay, () => StartChat1(recording, () =>
        {
            Bag.DeleteItem(played);
            ending();
        }));
    }
}
