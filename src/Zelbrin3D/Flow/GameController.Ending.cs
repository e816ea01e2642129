namespace Zelbrin3D;

// How a level ends: the checks, the revive offer, and win, lose and retry.
public sealed partial class GameController
{
    private const float OfferDelay = 0.2f;
    private const float WinDelay = 0.5f;

    /// <summary>The checks wait for an open popup, so that a choice made in it cannot cross a win or an offer.</summary>
    private bool CanCheck => State == GameState.Playing && Services.Find<PopupContainer>() is not { IsShowingPopup: true };

    private bool IsOutOfHole => _holesTemp.IsHoleFullScrew() && !_gameBoosterController.IsUsingBooster
        && !_boxCreator.IsCreatingBox() && !_boxCreator.IsScrewMovingInside() && !_boxCreator.IsBoxAnimating();

    public void Win() => EndWithWin().Forget();

    public void Lose() => EndWithLoss().Forget();

    void IGameController.Retry()
    {
        State = GameState.End;
        TrackEventLose();
        _onRetry?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!Drain.IsDue || !CanCheck)
            return;

        CheckOutOfHole();
        CheckWin();
    }

    private void CheckOutOfHole()
    {
        if (IsOutOfHole)
            OfferRevive().Forget();
    }

    private void CheckWin()
    {
        if (_screwProgressHandle.GetLevelProgress() >= 1)
            Win();
    }

    private async FrameTask OfferRevive()
    {
        if (!Services.TryGet<PopupContainer>(out var popups))
            return;

        // Play goes on during the wait: the level may end, or the player may pause or reach for a booster.
        await Wait.Seconds(this, OfferDelay);
        if (!CanCheck || !IsOutOfHole)
            return;

        var offer = popups.Push<PopupOfferRevive>();
        State = GameState.OfferRevive;
        if (_boxCreator.IsFullBoxUnlocked())
            offer.ShowBroom(isAccept => OnAcceptReviveBroom(isAccept).Forget());
        else
            offer.ShowBox(OnAcceptReviveBox);
    }

    private void OnAcceptReviveBox(bool isAccept)
    {
        if (!isAccept)
        {
            Lose();
            return;
        }

        _boxCreator.AddMoreBox();
        PlayOn();
    }

    private async FrameTask OnAcceptReviveBroom(bool isAccept)
    {
        if (!isAccept)
        {
            Lose();
            return;
        }

        Log.Info("Revive Broom");
        try
        {
            await _gameBoosterController.UseBroom();
        }
        finally
        {
            // Nothing takes input until then, not even the pause button.
            PlayOn();
        }
    }

    private void PlayOn()
    {
        if (State == GameState.OfferRevive)
            State = GameState.Playing;
    }

    // An ad's reward comes a moment after the ad, when the offer may have opened over the slot that it pays for.
    private void WithdrawOffer()
    {
        if (State != GameState.OfferRevive)
            return;

        Services.Get<PopupContainer>().ExitAll();
        PlayOn();
    }

    private async FrameTask EndWithWin()
    {
        if (!TryEnd())
            return;
        await Wait.Seconds(this, WinDelay);
        await HideUI();
        _onWin?.Invoke();
        TrackEventWin();
        GameFlowEvent.Trigger(GlobalData.PlayingLevel, EGameResult.Win);
    }

    private async FrameTask EndWithLoss()
    {
        if (!TryEnd())
            return;
        await HideUI();
        _onLose?.Invoke();
        TrackEventLose();
        GameFlowEvent.Trigger(GlobalData.PlayingLevel, EGameResult.Lose);
    }

    /// <summary>False when the level has ended already, or has yet to start, which it would do all the same.</summary>
    private bool TryEnd()
    {
        if (State is GameState.End or GameState.Prepare)
            return false;
        State = GameState.End;
        Services.Find<PopupContainer>()?.ExitAll();
        return true;
    }

    private void TrackEventWin() => Track(Event_LEVEL_TRACK.CreateWinEvent(GlobalData.PlayingLevel));

    private void TrackEventLose()
    {
        try
        {
            Track(Event_LEVEL_TRACK.CreateLoseEvent(GlobalData.PlayingLevel, ""));
        }
        catch (Exception error)
        {
            Console.WriteLine(error);
            throw;
        }
    }

    private void Track(Event_LEVEL_TRACK end)
    {
        Log.Info(AddGameStat(end).progress.ToText());
        end.Track();
    }

    private Event_LEVEL_TRACK AddGameStat(Event_LEVEL_TRACK end) => end
        .SetDuration(_gamePlayStats.gameTime)
        .SetIsUseBooster(_gamePlayStats.isUseBooster)
        .SetIsViewAds(_gamePlayStats.isWatchAds)
        .SetProgress((int)MathF.Round(_screwProgressHandle.GetLevelProgress() * 100));
}
