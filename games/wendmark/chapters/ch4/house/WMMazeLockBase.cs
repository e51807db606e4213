namespace Wendmark;

/// <summary>
/// A maze walked by arrows past enemies that patrol to and fro. Touching one shows the game-over picture and sends the
/// marker back to its start; the enemies keep walking.
/// </summary>
public class WMMazeLockBase : LockMazeBase, IContactEnter
{
    /// <summary>The node name that marks an enemy's collider.</summary>
    public const string EnemyNodeName = "迷宫敌人";

    private const int Left = 2;
    private const int Right = 3;
    private const float FaceSeconds = 0.1f;
    private const float OverFadeSeconds = 1;

    /// <summary>Each enemy's near end of its path.</summary>
    public Vector2[] m_enemyInitVec = [];

    /// <summary>Each enemy's far end of its path.</summary>
    public Vector2[] m_enemyMoveVec = [];

    /// <summary>Seconds for one leg of each enemy's path.</summary>
    public float[] m_enemyMoveTime = [];

    public Image[] m_enemyImage = [];

    [Required] public Image m_gameOverImage = null!;

    [Required] public Text m_gameOverText = null!;

    private int _gameOvers;

    public override void CloseInit()
    {
        base.CloseInit();
        for (var i = 0; i < m_enemyImage.Length; i++)
        {
            Patrol(i);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index is Left or Right)
        {
            var facing = index == Right ? 1 : -1;
            m_ItemImage.Node.TweenScale(new Vector2(facing, 1), FaceSeconds);
        }

        base.Btn_TriggerClick(index);
    }

    /// <summary>Anything that enters the lock's own trigger ends the walk too.</summary>
    public void OnContactEnter(Collider other) => GameOver();

    /// <summary>Shows the game-over picture, then sends the marker back. Input is held until the last of these ends.</summary>
    public void GameOver()
    {
        _gameOvers++;
        UIRoot.Instance.SetTouchRaycastTarget(true);
        Tweens.Sequence().SetTarget(m_gameOverImage)
            .Append(m_gameOverText.TweenAlpha(1, OverFadeSeconds))
            .Join(m_gameOverImage.TweenAlpha(1, OverFadeSeconds))
            .AppendCallback(LockReset)
            .Append(m_gameOverText.TweenAlpha(0, OverFadeSeconds))
            .Join(m_gameOverImage.TweenAlpha(0, OverFadeSeconds))
            .AppendCallback(EndGameOver);
    }

    private void EndGameOver()
    {
        if (--_gameOvers == 0)
        {
            UIRoot.Instance.SetTouchRaycastTarget(false);
        }
    }

    private void Patrol(int enemy)
    {
        var node = m_enemyImage[enemy].Node;
        var leg = m_enemyMoveTime[enemy];
        Tweens.Kill(node);
        Tweens.Sequence().SetTarget(node)
            .Append(node.TweenLocalMove(m_enemyMoveVec[enemy], leg).SetEase(Ease.Linear))
            .Append(node.TweenLocalMove(m_enemyInitVec[enemy], leg).SetEase(Ease.Linear))
            .SetLoops(-1);
    }
}
