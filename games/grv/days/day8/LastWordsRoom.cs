namespace GRV;

/// <summary>
/// A guest room on the last day. A guest who still lives has a last word, which one answer ends with the revolver.
/// </summary>
public abstract class LastWordsRoom([Names(ContentKind.Paragraph)] string lastWords, string shotAchievement) : NormalRoomBase
{
    private const string ShootAnswer = "L_S";

    /// <summary>Shown once the guest has been spared.</summary>
    [Required] public Node m_Tip = null!;

    public override void Open()
    {
        base.Open();
        if (GetRoleDie())
        {
            return;
        }

        if (IsDo(lastWords))
        {
            m_Tip.SetActive(true);
        }
        else
        {
            StartChat(lastWords, OnAnswer);
        }
    }

    private void OnAnswer(ChatEndItem end)
    {
        if (end.AnswerID == ShootAnswer)
        {
            ShowGun();
            AchievementMgr.Instance.ShowAchievement(shotAchievement);
        }
        else
        {
            m_Tip.SetActive(true);
        }
    }
}

public sealed class M8Room2() : LastWordsRoom("8004", "115");

public sealed class M8Room3() : LastWordsRoom("8005", "116");

public sealed class M8Room4() : LastWordsRoom("8006", "117");

public sealed class M8Room5() : LastWordsRoom("8007", "118");

public sealed class M8Room6() : LastWordsRoom("8008", "119");

public sealed class M8Room7() : LastWordsRoom("8009", "120");

public sealed class M8Room8() : LastWordsRoom("8010", "121");
