namespace Zelbrin3D;

/// <summary>Takes one to three screws of its colour, closes on them, and flies away.</summary>
public sealed class Box : Component, IColor
{
    private const float AppearSeconds = 0.5f;
    private const float PauseWhenClosed = 0.2f;
    private const float DisappearSeconds = 0.7f;

    private static readonly Vector3 OffScreen = new(0, 400, 0);

    private Action<Box>? _onCompleted;

    public required Hole[] holes { get; init; }
    public required Image imgBoxDown { get; init; }
    public required Image imgBoxCover { get; init; }

    /// <summary>The part that moves.</summary>
    public required Transform root { get; init; }

    public required Curve curveDisappearing { get; init; }
    public required BoxAnimation boxAnimation { get; init; }
    public required AudioClip clipAppear { get; init; }
    public required BoxCloseParticle vfxClose { get; init; }
    public required Magnet Magnet { get; init; }

    public eColorType Color { get; private set; } = eColorType.None;

    /// <summary>Dropping in, closing or leaving.</summary>
    public bool IsAnimating { get; private set; }

    public bool IsCompleted { get; private set; }

    public void SetData(BoxData data)
    {
        var look = data.Color.GetColorConfig();
        Color = data.Color;
        Array.ForEach(holes, hole => hole.SetColor(Color));
        imgBoxDown.Sprite = look.sprBoxDown;
        imgBoxCover.Sprite = look.sprBoxCover;
        vfxClose.SetColor(Color);
    }

    public void SetOnCompleted(Action<Box> callback) => _onCompleted = callback;

    /// <summary>None in a closed box: its screws have gone, but any that came now would be lost with it.</summary>
    public Hole? GetEmptyHole() => IsCompleted ? null : Array.Find(holes, static hole => hole.IsActive() && !hole.IsLinked());

    public bool IsScrewMovingInside() => Array.Exists(holes, static hole => hole.MovingScrew.IsAlive());

    public async FrameTask Appear()
    {
        IsAnimating = true;
        Services.Find<IAudioService>()?.PlaySoundFx(clipAppear);
        await root.MoveLocalTo(Vector3.Zero, AppearSeconds).From(OffScreen).Eased(Ease.OutQuint);
        IsAnimating = false;
    }

    public void CompleteBox() => Complete().Forget();

    public async FrameTask CloseBox()
    {
        Array.ForEach(holes, hole => hole.ScaleDownY());
        await boxAnimation.PlayCloseBoxAnim();

        foreach (var hole in holes.Where(hole => hole.IsLinked()))
            hole.LinkingScrew!.CompleteBox();
        Services.Find<GameCamera>()?.Shake();
        Services.Find<IZelbrinVibrationService>()?.VibrationBoxComplete();
        vfxClose.Play();
    }

    public async FrameTask Disappear()
    {
        await root.MoveLocalTo(OffScreen, DisappearSeconds).From(Vector3.Zero).Eased(curveDisappearing);
        _onCompleted?.Invoke(this);
    }

    // Holes are handed out in order and all flights take equally long, so the last hole's screw is the last to land.
    protected override void OnCreate() => holes[^1].SetOnLinked(CompleteBox);

    private async FrameTask Complete()
    {
        IsAnimating = IsCompleted = true;
        await CloseBox();
        await Wait.Seconds(this, PauseWhenClosed);
        await Disappear();
        SceneObject.Destroy();
        IsAnimating = false;
    }
}
