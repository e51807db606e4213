namespace Velmora.Kit;

/// <summary>
/// Tells the player, once each time it begins, that the disk refuses the saves (full, or not writable): play goes on from
/// memory, and the steps reach the disk once it takes them. Floats on the screen in front, in Chinese with the system's
/// language beneath; the window says it again at quit if the disk still refuses them then.
/// </summary>
public sealed class UnsavedNotice : IStepSystem
{
    private const string Chinese = "进度暂时无法保存：磁盘已满或无法写入。";
    private const string ChineseAtQuit = "磁盘仍然无法写入：自提示以来的进度将在关闭时丢失。";
    private const string EnglishAtQuit =
        "The disk still cannot take the saves: what was done since the warning is lost when the box closes.";


    // A message that its screen takes away sooner, as the loading screen gives way to the game, floats again on the next.
    private const float ReadingSeconds = 3;

    private ScreenRoot? _toldOn;
    private double _toldAt;

    public StepPhase Phase => StepPhase.LateUpdate;

    /// <summary>What floats on the screen.</summary>
    public static string Message =>
        DamageNotice.Bilingual(Chinese, WordsIn(Application.Language));

    /// <summary>What the window says at quit while the disk still refuses the saves.</summary>
    public static string AtQuit => $"{EnglishAtQuit}\n{ChineseAtQuit}";

    private static string WordsIn(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese => Chinese,
        SystemLanguage.German => "Der Fortschritt kann gerade nicht gespeichert werden: Der Datenträger ist voll oder schreibgeschützt.\nDas Spiel geht weiter und wird gespeichert, sobald es wieder geht.",
        SystemLanguage.French => "La progression ne peut pas être enregistrée pour l'instant : le disque est plein ou protégé.\nLe jeu continue et sera enregistré dès que possible.",
        SystemLanguage.Russian => "Прогресс пока не сохраняется: диск заполнен или защищён от записи.\nИгра продолжается и сохранится, как только это станет возможно.",
        SystemLanguage.Japanese => "ディスクがいっぱいか書き込めないため、今は進行を保存できません。\nゲームは続き、書き込めるようになると保存されます。",
        SystemLanguage.Korean => "디스크가 가득 찼거나 쓸 수 없어 지금은 진행을 저장할 수 없습니다.\n게임은 계속되며, 쓸 수 있게 되면 저장됩니다.",
        _ => "Progress cannot be saved for now: the disk is full or read-only.\nPlay goes on, and is saved once the disk takes it.",
    };

    public void Step()
    {
        if (!World.Current.Files.IsHeldBack)
        {
            _toldOn = null;
            return;
        }

        var now = World.Current.Clock.UnscaledTime;
        var isRead = _toldOn is not null && (now - _toldAt >= ReadingSeconds || DamageNotice.Front() == _toldOn);
        if (!isRead && DamageNotice.Front() is { } front)
        {
            front.ShowFloatingText(Message);
            (_toldOn, _toldAt) = (front, now);
        }
    }
}
