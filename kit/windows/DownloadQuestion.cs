namespace Velmora.Kit;

/// <summary>The question before a download over mobile data: its size in the words, and what a yes does.</summary>
public sealed class DownloadQuestion
{
    private Action? _onDown;

    /// <summary>Shows the question, with {0} of the pattern filled by the size.</summary>
    public void Ask(Text text, string pattern, string size, Action? onDown)
    {
        _onDown = onDown;
        text.Value = string.Format(pattern, size);
    }

    public void Confirm() => _onDown?.Invoke();
}
