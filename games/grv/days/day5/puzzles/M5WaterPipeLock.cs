/*
 * Runs a puzzle whose pieces must all be turned back to rotation 0. Init collects the node's
 * children, CloseInit turns those with a sprite at random and wires their taps, and
 * Btn_TriggerClick turns one and then tests them all. OpenInit and LockOpen both use Fix to show
 * the solved picture and stop further taps.
 */
namespace GRV;

/// <summary>Pipe pieces that turn by quarters. They are the children of this node, drawn as they must end up.</summary>
public sealed class M5WaterPipeLock : LockBase
{
    private const int QuarterTurn = 90;

    private List<Node> m_Pipes = [];

    public override void Init()
    {
        m_Pipes = [.. Node.Children];
        base.Init();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        Fix();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (index, pipe) in m_Pipes.Index())
        {
            var picture = pipe.Require<Image>();
            picture.RaycastTarget = picture.Sprite != null;
            if (picture.RaycastTarget)
            {
                pipe.Rotation = Dice.Range(0, 5) * QuarterTurn;
                var button = pipe.GetOrAddComponent<Button>();
                // Without this, a second CloseInit would leave two listeners on a pipe, and one
                // tap would turn it by 180.
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(() => Btn_TriggerClick(index));
            }
        }
    }

    public override void LockOpen()
    {
        Fix();
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        m_Pipes[index].Rotate(QuarterTurn);
        Log.i(string.Join(" ", m_Pipes.Select(pipe => pipe.Rotation)));
        // Children without a sprite are tested too, but CloseInit leaves them unturned, so they
        // must stand at 0 from the start. The cast drops fractions, so 0.4 passes.
        if (m_Pipes.TrueForAll(pipe => (int)pipe.Rotation == 0))
        {
            LockOpen();
        }
    }

    public void Btn_Skip() => LockOpen();

    private void Fix()
    {
        foreach (var pipe in m_Pipes)
        {
            pipe.Rotation = 0;
            pipe.Require<Image>().RaycastTarget = false;
        }
    }
}
