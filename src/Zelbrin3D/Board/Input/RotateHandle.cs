/*
 * Keeps a spin velocity in pixels that drags add to and that OnLateUpdate wears down, turning its
 * own object by it in each frame of play. A separate idle clock, set back by drags and by picked
 * screws, starts a slow turn about the Y axis once it reaches the configured interval. Boosters
 * and any state but Playing clear both, so neither an old glide nor old idle time carries over
 * when play resumes.
 */
namespace Zelbrin3D;

/// <summary>Turns the level after the player's drags, lets it glide to a stop, and turns it slowly when nobody does.</summary>
public sealed class RotateHandle : Component
{
    private const float SlowestGlide = 0.1f;
    private const float IdleDegreesPerSecond = 10;

    private RotateHandleConfig _config = null!;
    private IDragHandle? _drag;
    private IGameController _gameController = null!;
    private GameBoosterController _gameBoosterController = null!;
    private float _idleTime;
    private bool _canAutoRotate = true;
    private Vector2 _currentVelocity;

    public void SetAutoRotate(bool canAutoRotate) => _canAutoRotate = canAutoRotate;

    protected override void OnCreate() => SceneObject.Add<Rigidbody>();

    protected override void OnFirstFrame()
    {
        _config = Services.Get<RotateHandleConfig>();
        _drag = Services.Get<IDragHandle>();
        _gameController = Services.Get<IGameController>();
        _gameBoosterController = Services.Get<GameBoosterController>();
        _drag.OnDeltaDrag += OnDeltaDrag;
        PickScrewEvent.Register(OnPickScrew);
    }

    protected override void OnLateUpdate()
    {
        if (_gameBoosterController.IsUsingBooster || _gameController.State != GameState.Playing)
        {
            _idleTime = 0;
            _currentVelocity = Vector2.Zero;
            return;
        }

        Glide();
        if (_canAutoRotate)
            TurnWhenIdle();
    }

    protected override void OnDestroy()
    {
        _drag?.OnDeltaDrag -= OnDeltaDrag;
        PickScrewEvent.Unregister(OnPickScrew);
    }

    private void OnDeltaDrag(Vector2 delta)
    {
        // A step below the threshold adds no spin and doesn't set the idle clock back either.
        if (delta.Length() < _config.Threshold)
            return;

        _idleTime = 0;
        _currentVelocity += delta;
    }

    private void OnPickScrew(Screw screw) => _idleTime = 0;

    private void Glide()
    {
        if (_currentVelocity.Length() < SlowestGlide)
            return;

        // With the default config, a velocity of 100 falls to 85 and turns the level 85 * 0.03 =
        // 2.55 degrees; the next frame starts from 85 and falls to 72.25.
        _currentVelocity *= 1 - Maths.Clamp01(_config.StopAcceleration);
        var turn = _currentVelocity * _config.Sensitivity;
        // Only this frame's turn is capped. The velocity keeps its full size, so a hard fling
        // stays at the cap for several frames.
        if (turn.Length() > _config.MaxVelocity)
            turn *= _config.MaxVelocity / turn.Length();

        Transform.Rotate(Vector3.UnitY, -turn.X);
        Transform.Rotate(Vector3.UnitX, turn.Y);
    }

    private void TurnWhenIdle()
    {
        // The clock stops once it reaches the interval, so the turn goes on until something sets
        // it back to zero.
        if (_idleTime < _config.AutoRotateInterval)
            _idleTime += Time.DeltaTime;
        else
            Transform.Rotate(Vector3.UnitY, Time.DeltaTime * IdleDegreesPerSecond);
    }
}
