using System.Globalization;

namespace Velmora.App;

/// <summary>
/// The five-second shadow play that is shown in place of a rewarded video. Closing it early forfeits the
/// reward.
/// </summary>
public sealed class RewardVideo : Component
{
    public const float Seconds = 5;

    /// <summary>Shows the whole seconds left.</summary>
    [Required]
    public Text Countdown = null!;

    /// <summary>A ring that empties as the time passes.</summary>
    [Required]
    public Image Ring = null!;

    /// <summary>The show itself, which lasts as long as the countdown.</summary>
    [Required]
    public ClipPlayer Show = null!;

    /// <summary>Says what the reward asks. As drawn it speaks Chinese with English beneath, for a box that knows no language.</summary>
    [Required]
    public Text Caption = null!;

    /// <summary>The caption in each language that a game may speak.</summary>
    public Dictionary<SystemLanguage, string> Captions = [];

    private float elapsed;

    /// <summary>Told once whether it was watched to its end.</summary>
    internal Action<bool>? Finished { get; set; }

    public void Btn_Close() => Finish(watched: false);

    /// <summary>Speaks the game's language, where the card has words in it.</summary>
    internal void Speak(SystemLanguage? language)
    {
        if (language is { } known && Captions.TryGetValue(known, out var words))
        {
            Caption.Value = words;
        }
    }

    // A game may have stopped or sped up its own time, so the show is driven from here.
    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDelta;
        float left = Math.Max(0, Seconds - elapsed);
        Countdown.Value = Math.Max(1, MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
        Ring.FillAmount = left / Seconds;
        Show.Play(Show.Clips[0].Name, from: elapsed);
        Show.Stop();
        if (left == 0)
        {
            Finish(watched: true);
        }
    }

    private void Finish(bool watched)
    {
        Enabled = false;
        Node.Destroy();
        Finished?.Invoke(watched);
        Finished = null;
    }
}
