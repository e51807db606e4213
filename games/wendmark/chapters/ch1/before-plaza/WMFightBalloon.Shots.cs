namespace Wendmark;

// A shot, a pop, and where the key goes.
public sealed partial class WMFightBalloon
{
    private void Fire()
    {
        m_state = RayState.RayStateNone;
        var across = m_rayImage[0].Node.AnchoredPosition.X;
        var up = m_rayImage[1].Node.AnchoredPosition.Y;
        m_rayImage[0].TweenAlpha(0, LineFadeSeconds).OnComplete(() => m_rayImage[0].Node.AnchoredPosition = new Vector2(-m_rayVector.X, 78));
        m_rayImage[1].TweenAlpha(0, LineFadeSeconds).OnComplete(() => m_rayImage[1].Node.AnchoredPosition = new Vector2(0, -m_rayVector.Y));
        m_bulletNumber--;
        ShowBattery();
        Marker.AnchoredPosition = new Vector2(across, up);
        Running.Delays.DelayStart(ExamineDelay, () =>
        {
            var missed = shooting < 0;
            shooting = -1;
            if (missed && !m_isSuccess && !m_isKeyAction)
            {
                Missed();
            }
        });
    }

    private void ShowBattery()
    {
        var cells = m_electricQuantityImage.Length;
        if (m_bulletNumber < cells)
        {
            if (m_bulletNumber < 0)
            {
                ShowLow();
                return;
            }

            m_electricQuantityImage[m_bulletNumber].TweenAlpha(0, LineFadeSeconds);
        }

        if (m_bulletNumber <= LowCells)
        {
            ShowLow();
        }
    }

    private void ShowLow()
    {
        foreach (var cell in m_electricQuantityImage.Take(LowCells))
        {
            cell.Sprite = m_electricQuantitySprite.ElementAtOrDefault(1) ?? cell.Sprite;
        }
    }

    // The shot is over: aim again while shots are left.
    private void FaileBuileOver()
    {
        if (m_bulletNumber > 0)
        {
            StarStareX();
        }
        else
        {
            Running.StartChat(OutOfShots, save: false, LockReset);
        }
    }

    // A miss answers as a hit does: a knock, and a puff of dust where the shot struck.
    private void Missed()
    {
        Locks.PlaySound(MissSound);
        if (m_missPuff is { } puff)
        {
            Tweens.Kill(puff);
            Tweens.Kill(puff.Node);
            puff.Node.AnchoredPosition = Marker.AnchoredPosition;
            puff.Node.LocalScale = new Vector2(PuffStartScale);
            puff.Alpha = 1;
            puff.Node.TweenScale(PuffEndScale, PuffSeconds);
            puff.TweenAlpha(0, PuffSeconds);
        }

        FaileBuileOver();
    }

    private void HitBalloon(int index)
    {
        // A balloon popped before is only air: the shot passes through it.
        if (index < 0 || m_balloonImage[index].Alpha <= 0)
        {
            Missed();
            return;
        }

        Marker.AnchoredPosition = new Vector2(-m_rayVector.X, 0);
        Burst(index);
        if (index == KeyBalloon && m_bulletNumber > 0)
        {
            Running.StartChat(FirstPop, save: true);
        }

        m_isHit = true;
        m_isKeyAction = true;
        m_balloonImage[index].TweenAlpha(0, LineFadeSeconds).OnComplete(() =>
        {
            m_isKeyAction = false;
            MoveOn(index);
        });
    }

    private void Burst(int index)
    {
        Locks.PlaySound(nameof(SoundName.balloon_broken));
        var burst = m_bombImage.Node.Require<Image>();
        burst.Color = m_balloonColor.ElementAtOrDefault(m_balloonColorType.ElementAtOrDefault(index));
        m_bombImage.Node.AnchoredPosition = BalloonAt(index);
        m_bombImage.Play();
    }

    // The key rule: a right pop drops the key onto a balloon below, the fourth lets it fall; any other pop is a miss.
    private void MoveOn(int popped)
    {
        if (popped != m_moveIndex)
        {
            FaileBuileOver();
            return;
        }

        if (m_number == PopsToFall)
        {
            Fall(popped);
            return;
        }

        m_number++;
        var (left, right) = Below[popped];
        m_moveIndex = Dice.Range(0, 2) == 0 ? left : right;
        MoveKey();
    }

    // The key drops onto the balloon that holds it next; a balloon already popped lets it fall, and the round starts over.
    private void MoveKey()
    {
        m_isKeyAction = true;
        Key.TweenAnchoredMove(BalloonAt(m_moveIndex) + KeyAbove, KeySeconds).OnComplete(() =>
        {
            m_isKeyAction = false;
            if (m_balloonImage[m_moveIndex].Alpha > 0)
            {
                FaileBuileOver();
            }
            else
            {
                Running.StartChat(NothingBelow, save: false, LockReset);
            }
        });
    }

    private void Fall(int popped)
    {
        m_isSuccess = true;
        m_isKeyAction = true;
        Key.TweenAnchoredMove(BalloonAt(popped) - KeyAbove, KeySeconds).OnComplete(() =>
        {
            m_isKeyAction = false;
            LayKeyDown();
            LockOpen();
        });
    }
}
