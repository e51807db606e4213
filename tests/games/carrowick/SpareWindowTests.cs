/*
 * Opens windows directly through their managers or static methods, taps their buttons and checks
 * what the tap did to the gold, the save or the running game. Callbacks that count or set a flag
 * tell whether a button called back. The image animation is tested without a game, by stepping a
 * bare stage by hand.
 */
using Carrowick;

namespace Velmora.Tests.CarrowickGame;

/// <summary>The windows and widgets that the shipped story does not lead to.</summary>
public class SpareWindowTests
{
    [Fact]
    public void TheTitleAsksItsGateAndTheTestersButtonUnlocksNineRooms()
    {
        using var play = Prison.Enter();
        var asked = 0;
        // The gate counts its calls and refuses, since a count that rises from 0 is never below 0,
        // so the title has to stay open.
        GameManager.Instance.ShowStartWindow(() => ++asked < 0);
        var title = WindowManager.Instance.GetWindow<Window_Start>(WindowName.Window_Start)!;

        play.Do("[{ tap: NX_GameManager/Window_Start/start }, { wait: 5 }, { wait: reach NX_GameManager/Window_Start/start }]");
        Assert.Equal(1, asked);

        title.Btn_OpenConsolo();
        Journal.Warning("odd");
        play.Do("[{ wait: LogToScreen/=odd }, { tap: [LogToScreen/close, Window_Pause/forward] }]");
        // Rooms are numbered from 0, so 8 is the ninth and last unlocked one; one step on, the
        // lock shows again.
        title.RefreshMission(8);
        Assert.False(title.m_MissionLock.Enabled);
        title.Btn_MissionNext(1);
        Assert.True(title.m_MissionLock.Enabled);
    }

    [Fact]
    public void CancellingTheRatingRequestLeavesTheGame()
    {
        using var play = Prison.Enter();
        WindowManager.Instance.OpenWindow<Window_Aprise>(WindowName.Window_Aprise);

        play.Do("[{ tap: Window_Aprise/cancel }, { wait: 1 }]");

        Assert.False(GameManager.IsRunning);
    }

    [Fact]
    public void AConfirmedSkipIsRefusedInTheSameBoxWithoutGold()
    {
        // With 1 gold against a price of 2, a yes must neither call back nor take the gold.
        using var play = Prison.Enter(gold: 1);
        var skipped = false;
        Window_CW.OpenWindow().ShowSkipConfirm(2, () => skipped = true);

        play.Do("[{ wait: Window_CW/=Skip for 2 gold }, { tap: Window_CW/yes }, { wait: Window_CW/=Not enough }]");

        Assert.Equal((false, 1), (skipped, GameDataManager.Gold));
    }

    [Fact]
    public void TheDialogRewardsClearsTheCoverAndLeavesTheGame()
    {
        using var play = Prison.Enter();
        var left = false;

        Window_CW.OpenWindow().ShowRewardGold(4);
        play.Do("[{ wait: Window_CW/=4 }, { tap: Window_CW/ok }]");
        UIRoot.Instance.ShowTransLoading();
        Window_CW.OpenWindow().ShowConnectionFailed();
        play.Do("[{ tap: Window_CW/ok }]");
        Window_CW.OpenWindow().ShowCongratulation(() => left = true);
        play.Do("[{ tap: Window_CW/no }, { wait: 1 }]");

        Assert.Equal((4, true, false), (GameDataManager.Gold, left, GameManager.IsRunning));
    }

    [Fact]
    public void ADeletedSaveStartsOverFromTheIntro()
    {
        using var play = Prison.Enter(MissionName.MissionBrigRoom, "WatchChat10029", "Inlet_Towel");
        GameManager.Instance.ShowStartWindow(() => true);
        WindowManager.Instance.GetWindow<Window_Start>(WindowName.Window_Start)!.Btn_DeleteMissionInfo();

        play.Do("[{ tap: [Window_CW/yes, NX_GameManager/Window_Start/start] }]");
        // The script does not count the dialogues on the way: each round reads one if it is up,
        // waits a second, and the loop gives up after 60 rounds.
        play.Do("[{ until: MissionInlet, do: [{ if: Window_Chat, do: [talk] }, { wait: 1 }], most: 60 }]");

        Assert.Equal((0, false), (Window_Bag.GetWindow().m_ItemCount, Story.Seen("10029")));
    }

    [Fact]
    public void TheIdleFingerShowsOnlyOnceItsGateIsStored()
    {
        using var play = Prison.Enter();
        var hand = UIRoot.Instance.m_fingerHint.fingerImage;

        play.Do("[{ wait: 33 }]");
        Assert.Equal(0, hand.Alpha);

        // The first 33 idle seconds show nothing; with guid06 stored, 30 more are enough, so it
        // was the gate and not the time that held the finger back.
        GameDataManager.SaveQuidData("guid06");
        play.Do("[{ wait: 30 }]");
        Assert.Equal(1, hand.Alpha);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AnImageAnimationPlaysItsPassesAndRestsOnItsLastFrame(int passes)
    {
        using var stage = new Stage();
        var image = stage.Add<Image>(0, 0, 50, 50);
        var animation = image.Node.AddComponent<UIImageAnimation>();
        (animation.SpriteFrames, animation.LoopTime, animation.FPS) = (Bench.Sprites(3), passes, 1000);
        var shown = new List<Sprite?>();

        animation.Play();
        while (animation.IsPlaying)
        {
            // The picture is noted before each step, so the frame that Play sets counts and the
            // resting frame after the end does not. Three passes must show the last frame three
            // times.
            shown.Add(image.Sprite);
            stage.World.Step();
        }

        Assert.Equal(passes, shown.Count(frame => frame == animation.SpriteFrames[^1]));
        Assert.Same(animation.SpriteFrames[^1], image.Sprite);
    }
}
