namespace Wendmark;

/// <summary>
/// A scene's one-time intro: until its end has stored the key, every opening plays it with input held and the HUD away;
/// a quit before the end plays it again.
/// </summary>
public static class SceneIntro
{
    /// <summary>
    /// Plays the intro unless it was seen; <paramref name="ended"/> runs once the key is stored and, unless the scene keeps
    /// it away, the HUD is back.
    /// </summary>
    public static void PlayOnce(string shownKey, AnimBase intro, Action ended, bool showHud = true)
    {
        if (GameDataManager.GetOpreationData(shownKey))
        {
            intro.Node.SetActive(false);
            return;
        }

        UIRoot.Instance.SetTouchRaycastTarget(true);
        UIRoot.Instance.HideUi();
        intro.Node.SetActive(true);
        intro.PlayAnim(() =>
        {
            UIRoot.Instance.SetTouchRaycastTarget(false);
            GameDataManager.SaveOperationData(shownKey);
            intro.Node.SetActive(false);
            if (showHud)
            {
                UIRoot.Instance.ShowUi();
            }

            ended();
        });
    }
}
