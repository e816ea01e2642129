namespace Zelbrin3D.Testing;

/// <summary>Finds the way from any screen to a level that takes input, by pointer alone and without paying.</summary>
public sealed class WayBack(GameRun run)
{
    private const int PatienceInFrames = 6000;
    private const int GlanceFrames = 10;
    private const int AimStep = 20;
    private const float AimReach = 100;

    /// <summary>Ends when a tap has taken a screw out, and raises when the game does not get there.</summary>
    public void TakeOutAScrew()
    {
        for (int limit = Time.FrameCount + PatienceInFrames; Time.FrameCount < limit; run.Host.Step(GlanceFrames))
        {
            if (WayOut() is { } point)
                run.Host.Tap(point);
            else if (Sight.IsBoardOpen && PlayOneMove())
                return;
        }

        throw new InvalidOperationException($"Stuck in the state {run.State}, under {Sight.TopPopup?.Name ?? "no popup"}, "
            + $"with {Sight.ScrewsOnBoard.Count()} screws on the board and these texts: {string.Join(" | ", run.Texts)}");
    }

    /// <summary>Where to tap to be rid of what keeps the player from the board; null when there is only waiting to do.</summary>
    public static Vector2? WayOut()
    {
        if (ControlToLeaveBy() is { } control)
            return Sight.Middle(control);
        return Services.Find<GameBoosterController>() is { tutorialHammer.ActiveSelf: true } ? PointOnAPiece() : null;
    }

    private static Component? ControlToLeaveBy() => Scenes.Find<PlaceholderAdCard>()?.CloseButton ?? Sight.TopPopup switch
    {
        null => Scenes.Find<GameBoosterTutorialButton>(),
        PopupPause pause => pause.btnContinue,
        PopupOfferRevive offer => offer.btnX,
        PopupLose lose => lose.btnRetry,
        PopupWin win => win.isShowCoinBar.Value ? win.coinBar.claimButton : win.btnContinue,
        PopupBoosterUnlocked unlocked => unlocked.btnClaim,
        PopupRateBase rating => rating.btnClose,
        var other => (Component?)other.SceneObject.GetInChildren<VButtonClosePopup>(),
    };

    private static Vector2? PointOnAPiece() => (
        from y in Enumerable.Range(0, Screen.Height / AimStep)
        from x in Enumerable.Range(0, Screen.Width / AimStep)
        let point = new Vector2(x, y) * AimStep
        orderby Vector2.Distance(point, Screen.Size / 2)
        select (Vector2?)point).FirstOrDefault(point =>
            Physics.Raycast(Camera.Main!.ScreenPointToRay(point!.Value), AimReach, LayerMaskConfig.OBSTACLE_LAYER_MASK, out _));

    private bool PlayOneMove()
    {
        var level = run.Level;
        int before = Sight.ScrewsOnBoard.Count();
        new TestPlayer(run).Play(until: () => !Sight.IsBoardOpen || HasMoved());
        return HasMoved();

        bool HasMoved() => level.IsAlive() && Sight.ScrewsOnBoard.Count() < before;
    }
}
