namespace Scrpts.Game01;

/// <summary>
/// Five carved stars whose pictures change together 0.3 s after each tap; a star scores when it is tapped showing its
/// picture. Five scoring taps loosen the dagger; five taps that do not end the round.
/// </summary>
public class LockClickStar : LockBase
{
    private const string DaggerKey = "LockM2Dagger";
    private const string Failed = "25";
    private const string Loosened = "26";
    private const float DaggerAngle = -10;
    private const float DaggerSeconds = 1;
    private const float AtOnce = 0.01f;
    private const float FrameDelay = 0.3f;
    private const float HaloSeconds = 1.5f;
    private const float GlowSeconds = 2;
    private const float GlowGrowth = 1.5f;
    private const int TapsARound = 5;

    // The picture at which each star scores; star 0 scores twice, star 2 never.
    private static readonly int[][] ScoringFrames = [[0, 3], [4], [], [2], [1]];

    /// <summary>The pictures that the stars show in turn.</summary>
    public Sprite[] SpriteFrames = [];

    /// <summary>A glow for each star, lit by its tap.</summary>
    public Image[] clickHalo = [];

    /// <summary>The glow of success.</summary>
    public Image? StarHalo;

    /// <summary>Taps of this round that did not solve it.</summary>
    public int endNumber;

    /// <summary>The picture that the stars change to next.</summary>
    public int a = 1;

    /// <summary>The points of this round.</summary>
    public int ordertrue;

    /// <summary>A round is running.</summary>
    public bool isWrong;

    /// <summary>The dagger in the rock.</summary>
    public Node? Dagger;

    /// <summary>Begins a round, unless one is running.</summary>
    public void StarGameInit()
    {
        if (isWrong)
        {
            return;
        }

        foreach (var star in m_Triggers)
        {
            star.Show();
            star.RaycastTarget = true;
            star.Sprite = SpriteFrames[0];
        }

        (a, ordertrue, isWrong) = (1, 0, true);
    }

    public override void Btn_TriggerClick(int index)
    {
        var halo = clickHalo.ElementAtOrDefault(index);
        halo?.Visiable();
        var frame = Array.IndexOf(SpriteFrames, m_Triggers[index].Sprite);
        ordertrue += ScoringFrames[index].Count(scoring => scoring == frame);
        Locks.Delays.DelayStart(FrameDelay, ImageReplace);
        halo?.TweenAlpha(0, HaloSeconds).OnComplete(halo.InVisiable);
        if (ordertrue == SpriteFrames.Length)
        {
            Loosen();
        }
        else if (++endNumber == TapsARound)
        {
            EndRound();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Locks.GetOpreationData(DaggerKey))
        {
            Dagger?.TweenRotate(DaggerAngle, AtOnce);
        }
    }

    private void ImageReplace()
    {
        Array.ForEach(m_Triggers, star => star.Sprite = SpriteFrames[a]);
        a = (a + 1) % SpriteFrames.Length;
    }

    private void Loosen()
    {
        Locks.PlaySound(LockSounds.DaggerLoose);
        if (StarHalo != null)
        {
            StarHalo.Visiable();
            StarHalo.Node.TweenScale(GlowGrowth, GlowSeconds);
            StarHalo.TweenAlpha(0, GlowSeconds);
        }

        Dagger?.TweenRotate(DaggerAngle, DaggerSeconds);
        LockOpen();
        Locks.StartChat(Loosened, save: true);
    }

    private void EndRound()
    {
        foreach (var star in m_Triggers)
        {
            star.Hide();
            star.RaycastTarget = false;
        }

        (isWrong, endNumber) = (false, 0);
        Locks.StartChat(Failed, save: false);
    }
}
