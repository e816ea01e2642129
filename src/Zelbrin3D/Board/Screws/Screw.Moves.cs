namespace Zelbrin3D;

// How the screw leaves its place, flies to a hole, and ends.
public sealed partial class Screw
{
    private const float FlightSeconds = 0.4f;
    private const float FlightScale = 1.5f;
    private const float TinyScale = 0.1f;
    private const float UnscrewSwell = 0.1f;

    private Action<Screw>? _onCompleted;
    private int _flight;

    /// <summary>The player's tap: into a box if one takes it, else into the strip.</summary>
    public bool TryMove()
    {
        if (State != ScrewState.Idle)
            return false;

        if (IsBlocked())
        {
            Vibrate();
            Services.Find<IZelbrinVibrationService>()?.PlayVibrationScrewBlocked();
            return false;
        }

        if (!TryMoveBox() && !TryMoveTemp())
            return false;

        Services.Get<IZelbrinAudioService>().PlaySoundScrewPick();
        Services.Get<IZelbrinVibrationService>().PlayVibrationPickScrew();
        return true;
    }

    public bool CanMoveBox() => State != ScrewState.Box && _boxCreator.GetEmptyHole(Color) is not null;

    public bool TryMoveBox()
    {
        if (State == ScrewState.Box || _boxCreator.GetEmptyHole(Color) is not { } hole)
            return false;

        MoveToHole(hole).Forget();
        State = ScrewState.Box;
        return true;
    }

    public bool TryMoveTemp()
    {
        if (_holesTemp.GetEmptyHole(Color) is not { } hole)
            return false;

        MoveToHole(hole).Forget();
        return true;
    }

    public void ForceMoveToBoxHole(IHole hole) => MoveToHole(hole).Forget();

    /// <summary>Unscrews, flies and screws in. A flight that is still under way ends unfinished.</summary>
    public async FrameTask MoveToHole(IHole hole)
    {
        int flight = ++_flight;
        Transform.KillTweens();
        screwAnimation?.Stop();

        bool leavesBoard = State == ScrewState.Idle;
        if (leavesBoard)
            LeavePlace();
        TakeHole(hole);
        var root = hole.GetRootTransform();
        Transform.SetParent(LevelContainer.Transform);

        // On the board the shaft is hidden by the wood until it is out; from a hole, the screw is over the HUD at once.
        screwRenderer?.SetFlying(!leavesBoard);
        var swollen = Scale < TinyScale ? LocalScaleInFlight() : Transform.LocalScale + new Vector3(UnscrewSwell);
        Transform.ScaleTo(swollen, FlightSeconds).Eased(Ease.InOutQuad).Forget();
        await (screwAnimation?.PlayOut() ?? FrameTask.Completed);
        if (flight != _flight)
            return;

        await FlyTo(root);
        if (flight != _flight)
            return;

        await ScrewInto(root);
        if (flight == _flight)
            hole.EndMove(this);
    }

    public void RegisterOnCompleted(Action<Screw> listener) => _onCompleted += listener;

    /// <summary>Its box has closed.</summary>
    public void CompleteBox()
    {
        SceneObject.Destroy();
        _onCompleted?.Invoke(this);
    }

    /// <summary>Takes the screw off the board without a box.</summary>
    public void GhostDestroy()
    {
        CheckFirstMove();
        ClearBlockList();
        ReleaseJoins();
        CompleteBox();
    }

    public void Vibrate() => screwAnimation?.Shake();

    private void LeavePlace()
    {
        ReleaseJoins();
        ClearBlockList();
        Services.Get<GameVfxManager>().PlayScrewPlugOutVfx(Transform, Color.GetScrewColor());
    }

    private void TakeHole(IHole hole)
    {
        State = hole.GetScrewState();
        CheckFirstMove();
        LinkedHole?.UnlinkScrew(this);
        LinkedHole = hole;
        hole.LinkScrew(this);
    }

    private Vector3 LocalScaleInFlight() => new(Transform.LocalScale.X * FlightScale / Scale);

    private FrameTask FlyTo(Transform root)
    {
        screwRenderer?.SetFlying(true);
        Transform.ScaleTo(LocalScaleInFlight(), FlightSeconds).Eased(Ease.InOutQuad);
        Transform.RotateTo(root.Rotation, FlightSeconds).Eased(Ease.InOutQuad);

        // The hole moves when the player zooms, so the flight aims anew in every frame.
        var start = Transform.Position;
        return new Tween(Transform, FlightSeconds, t => Transform.Position = Vector3.Lerp(start, root.Position, t))
            .Eased(Ease.InOutQuad);
    }

    private FrameTask ScrewInto(Transform root)
    {
        screwRenderer?.SetFlying(false);
        Transform.SetParent(root);
        Transform.LocalPosition = Vector3.Zero;
        Transform.ScaleTo(1, FlightSeconds).Eased(Ease.OutQuad);
        if (State == ScrewState.Box)
            Services.Get<IZelbrinAudioService>().PlaySoundScrewBox();
        return screwAnimation?.PlayIn() ?? FrameTask.Completed;
    }
}
