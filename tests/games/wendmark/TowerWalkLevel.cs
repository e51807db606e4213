/*
 * Builds the smallest level that the walking panel can run on, so that tests can drive the player
 * without the game's own assets. The constructor wires scene, panel, player and props but
 * initialises nothing; a test adjusts what it needs, calls Init, then places triggers and walks.
 * Props and player hang on the background and share its coordinates, while the buttons and pop-ups
 * hang on the scene.
 */
using SkiaSharp;
using Velmora.Kit;
using Velmora.Kit.Steps;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// A small side-scrolling level built on a stage: a background three screens wide and half a screen taller, the player on
/// a body, the hold buttons, the anchors, the two ledges, the pillars, the pop-ups and a few named triggers.
/// </summary>
public sealed class TowerWalkLevel
{
    /// <summary>
    /// Three screens of 1136 across; the height of 960 is one and a half times the 640 used for the
    /// second background.
    /// </summary>
    public const float Width = 3408;
    public const float Height = 960;
    public const float PlayerWidth = 80;

    private static readonly string[] Poses = ["PlayerLeftMoveAnimation", "PlayerMoveAnimation", "PlayerUpMoveAnimation"];

    private readonly Stage _stage;

    /// <summary>
    /// The order matters: the panel needs the scene as parent, the background must exist before
    /// anything is placed on it by default, the player's picture before MakePlayer, and the
    /// game-over pop-up before its text and buttons.
    /// </summary>
    public TowerWalkLevel(Stage stage)
    {
        _stage = stage;
        Scene = GameScreen.Add<WMScene1>(stage, "WMScene1");
        Panel = GameScreen.Add<WMSmallGame1>(stage, "level", Scene.Node);
        Scene.m_smallGame = Panel;
        Panel.m_OpreationName = "WMScene1";
        Panel.m_bgImage = Picture("bg", Width, Height, Panel.Node);
        Panel.m_bg1Image = Picture("bg1", Width, 640, Panel.Node);
        Panel.m_playerPosition = [.. Enumerable.Range(0, 11).Select(index => Anchor(index))];
        Panel.m_playerImage = Picture("player", PlayerWidth, 120, Background);
        Player = MakePlayer();
        Panel.m_terraceCrash = [Ledge("ledge-0"), Ledge("ledge-1")];
        Panel.m_peristeleImage = [Pillar("pillar-0"), Pillar("pillar-1")];
        (Panel.m_switchImage, Panel.m_switchOffImage) = (Picture("switch"), Picture("switch-off"));
        (Panel.m_controllerImage, Panel.m_controllerLightImage) = (Picture("controller"), Picture("controller-light"));
        (Panel.m_laserImage, Panel.m_laserResistImage, Panel.m_polTrigger) = (Picture("laser"), Picture("laser-barrier"), Picture("pool"));
        Panel.m_laserAnimator = Picture("fly").Node;
        Panel.m_laserAnimator.AddComponent<EndAnim>();
        Panel.m_gameOver = GameScreen.Add<BagPopBase>(stage, "game-over", Scene.Node);
        Panel.m_gameOverText = stage.Add<Text>(0, 0, 300, 60, Panel.m_gameOver.Node, "game-over-text");
        Panel.m_gameOverButton = Picture("game-over-buttons", parent: Panel.m_gameOver.Node).Node;
        Panel.m_treeSprite = GameScreen.Add<PlayFrameBySprites>(stage, "tree", Background);
        // Two plain frames of different colours are enough to tell which one is showing, and
        // playing on enable is off so the tree waits to be started.
        Panel.m_treeSprite.m_SpriteList = [Stage.Picture(4, 4, (_, _) => SKColors.Green), Stage.Picture(4, 4, (_, _) => SKColors.Red)];
        Panel.m_treeSprite.m_PlayOnEnable = false;
        Panel.m_playerFlayAnim = GameScreen.Add<AnimBase>(stage, "entry", Background);
        Panel.m_tvAnim = GameScreen.Add<AnimBase>(stage, "tv", Scene.Node);
        Panel.m_closeDoorItem = GameScreen.Add<OperationAnimaion>(stage, "door", Background);
        Panel.m_pumpItem = GameScreen.Add<OperationAnimaion>(stage, "pump", Background);
        Panel.m_kettleItem = GameScreen.Add<OperationAnimaion>(stage, "kettle", Background);
        Panel.m_tvPop = GameScreen.Add<BagPopBase>(stage, "tv-pop", Scene.Node);
        Panel.m_theEndText = stage.Add<Text>(0, 0, 300, 60, Panel.m_tvPop.Node, "the-end");
        (Panel.m_clownImage, Panel.m_monitoringImage) = (Picture("clown"), Picture("monitor"));
        Left = Button("leftMoveButton");
        Right = Button("rightMoveButton");
    }

    public WMScene1 Scene { get; }

    public WMSmallGame1 Panel { get; }

    public WMPlayerMove Player { get; }

    public RepeatButton Left { get; }

    public RepeatButton Right { get; }

    public Node Background => Panel.m_bgImage.Node;

    /// <summary>
    /// Measured in the background's coordinates, as the player is its child.
    /// </summary>
    public Vector2 PlayerAt => Panel.m_playerImage.Node.AnchoredPosition;

    /// <summary>
    /// Kept apart from the constructor so that a test can save flags or change the panel's fields
    /// before the panel reads them.
    /// </summary>
    public void Init()
    {
        Panel.Init();
        Panel.Node.SetActive(true);
    }

    /// <summary>A trigger of that name on the level, where the player stands or at a given x.</summary>
    public Node Trigger(string name, float? x = null, bool tip = false)
    {
        var trigger = Picture(name, 40, 400);
        // The player's position is read once, at the call, so a trigger made before he moves stays
        // behind. Its height is always his; only x can be chosen.
        trigger.Node.AnchoredPosition = new Vector2(x ?? PlayerAt.X, PlayerAt.Y);
        trigger.Node.AddComponent<BoxCollider>();
        if (tip)
        {
            trigger.Node.AddComponent<WMPlayerTipsBase>().m_isHideTips = true;
        }

        return trigger.Node;
    }

    /// <summary>
    /// Calls the panel's own handlers in the order of a held button: direction, then one press per
    /// step, then release. It bypasses the repeat buttons and does not run the stage's clock; zero
    /// steps still sends direction and release.
    /// </summary>
    public void Walk(int direction, int steps)
    {
        Panel.OnClickDirection(direction);
        for (var step = 0; step < steps; step++)
        {
            Panel.OnClickOnPress(direction);
        }

        Panel.OnClickOnRelease(direction);
    }

    private Image Anchor(int index)
    {
        var anchor = Picture($"anchor-{index}", 10, 10);
        // The anchors climb to the right, 200 across and 40 up at a time: index 0 is at (-1400,
        // -300) and index 10 at (600, 100).
        anchor.Node.AnchoredPosition = new Vector2((index * 200) - 1400, -300 + (index * 40));
        return anchor;
    }

    /// <summary>
    /// Adds the movement component last, when body, collider and animator are already on the node.
    /// Gravity is zero so that he does not sink while the stage runs, and the collider is solid,
    /// not a trigger.
    /// </summary>
    private WMPlayerMove MakePlayer()
    {
        var node = Panel.m_playerImage.Node;
        node.AddComponent<Body>().GravityScale = 0;
        node.AddComponent<BoxCollider>().IsTrigger = false;
        node.AddComponent<Animator>().Clips = [.. Poses.Select(pose => new Clip { Name = pose, MinLength = 1 })];
        var player = node.AddComponent<WMPlayerMove>();
        (player.m_panelBase, player.m_tipsImage) = (Panel, Picture("head-tip", parent: node));
        return player;
    }

    private Image Ledge(string name)
    {
        var ledge = Picture(name, 400, 20);
        ledge.Node.AddComponent<BoxCollider>();
        return ledge;
    }

    private Image Pillar(string name)
    {
        // Gives the pillar a parent of its own, unlike the ledges, so its position is relative to
        // that place and not to the background.
        var holder = Picture(name + "-place").Node;
        return Picture(name, 60, 300, holder);
    }

    private RepeatButton Button(string name)
    {
        var button = Picture(name, 100, 100, Scene.Node).Node.AddComponent<RepeatButton>();
        button.interval = 0;
        return button;
    }

    /// <summary>
    /// Falls back to the background only when no parent is given, so the pictures made before the
    /// background, and the background itself, must name theirs.
    /// </summary>
    private Image Picture(string name, float width = 100, float height = 100, Node? parent = null) =>
        _stage.Add<Image>(0, 0, width, height, parent ?? Background, name);
}
