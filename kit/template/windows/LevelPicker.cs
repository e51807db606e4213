namespace Velmora.Kit.Steps;

/// <summary>Shows one level at a time, with its picture and a lock on one not yet reached. The choice wraps round.</summary>
/// <param name="pictures">Read at each call, since a template sets them after the picker is made.</param>
public sealed class LevelPicker(Image picture, Image lockMark, Func<IReadOnlyList<Sprite>> pictures, Func<int, bool> isUnlocked)
{
    public int Selected { get; private set; }

    /// <summary>Selects a level and shows its picture, leaving the lock as it stands.</summary>
    public void ShowPicture(int level)
    {
        Selected = level;
        picture.Sprite = pictures().ElementAtOrDefault(level);
    }

    public void Show(int level)
    {
        ShowPicture(level);
        lockMark.Enabled = !isUnlocked(level);
    }

    /// <summary>Moves the choice by a step, from the last level round to the first and back.</summary>
    public void Step(int step)
    {
        var count = pictures().Count;
        if (count > 0)
        {
            Show((((Selected + step) % count) + count) % count);
        }
    }
}
