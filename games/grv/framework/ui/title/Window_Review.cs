/*
 * Marks the finished days and starts a replay of the chosen one. Open refreshes the marks, and
 * Btn_Review either starts at once or asks through Window_CW whether to continue an unfinished
 * replay. Both ways lead to StartGame, which switches to replay mode, prepares the data and
 * changes the scene behind the black.
 */
namespace GRV;

/// <summary>Lets a finished day be played again, on files of its own.</summary>
public sealed class Window_Review : WindowBase<Window_Review>
{
    /// <summary>For each day, what shows once it has been finished.</summary>
    public Image[] m_Images = [];

    public override void Open()
    {
        base.Open();
        for (var day = 0; day < GameDataManager.DayCount; day++)
        {
            // A day whose own data says it ended, but whose setting is missing, gets the setting
            // written here, so the check below already counts it.
            if (!IsPassed(day) && GameDataManager.GetData_Original2(EndKey(day)))
            {
                GameDataManager.SaveSetting(GameDataManager.EndPuzzleKey + day, "1");
            }

            m_Images[day].Node.SetActive(IsPassed(day));
        }
    }

    public void Btn_Review(int day)
    {
        SoundManager.PlayClick();
        if (!IsPassed(day))
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("New2"));
            return;
        }

        var replay = GameDataManager.LoadDay(day, review: true);
        // There is nothing to ask for the last day, an empty replay or one already played to its
        // end: these start afresh.
        if (day == GameDataManager.LastDay || replay.Entries.Count == 0 || replay.IsFlag(EndKey(day)))
        {
            StartGame(day, delete: true);
            return;
        }

        var dialog = Window_CW.OpenWindow();
        dialog.IsClickMaskClose = false;
        dialog.Ask(
            "126", LanguageManager.GetText("New5"), "New3", "New4",
            () => StartGame(day, delete: false), () => StartGame(day, delete: true));
    }

    /// <summary>Replay mode begins only here, so that a question left unanswered changes nothing.</summary>
    public void StartGame(int day, bool delete)
    {
        // While this is on, UIRoot.Btn_Skip prices the skip at 0.
        GameDataManager.IsReview = true;
        GameDataManager.LastMission = day;
        GameDataManager.ClearBadge();
        if (delete)
        {
            GameDataManager.ClearMissionDatas(day, review: true);
            Window_Bag.CloseWindow(destroy: true);
        }

        GameDataManager.GetMissionDatas(day);
        // The windows close and the day opens only at full black, and the advert waits until the
        // black has gone.
        UIRoot.Instance.ShowBlack(1, () =>
        {
            Window_Start.CloseWindow();
            CloseWindow();
            MissionManager.Instance.EnterSelectedDay();
            UIRoot.Instance.HideBlackEx(1, () => ShowAdvert(day));
        });
    }

    private static string EndKey(int day) => GameDataManager.DayKey(day, GameDataManager.EndPuzzleKey);

    private static bool IsPassed(int day) => GameDataManager.GetSetttingData(GameDataManager.EndPuzzleKey + day, false);

    private static void ShowAdvert(int day)
    {
        Log.i("==回顾显示插页广告==");
        // Days count from 0, so day 0 asks for "M1回顾插页". A refusal is only logged, and the replay
        // goes on.
        if (!Interstitials.TryShow($"M{day + 1}回顾插页"))
        {
            Log.i("==回顾插页广告未准备好==");
        }
    }
}
