/*
 * On a press, picks the nearest object under the pointer that can be see-through, shows it so once
 * the pointer has been held nearly still for a moment, and restores it on release. Picking a screw
 * interrupts this through PickScrewEvent, so a tap on a screw doesn't fade the block. OnUpdate
 * runs the cycle from the three fields _press, _interrupt and _currentObject, and pauses it while
 * a booster is in use.
 */
namespace Zelbrin3D;

/// <summary>Makes the block under a held finger see-through until the finger lifts.</summary>
public sealed class TransparentObjectHandle : Component
{
    public const float TimeDelay = 0.05f;
    public const float DistanceThreshold = 30;

    private const float RayLength = 100;

    private readonly RayHit[] _cacheHits = new RayHit[20];
    private Camera _cam = null!;
    private ITransparentable? _currentObject;
    private bool _press;
    private bool _interrupt;
    private Vector2 _pressMousePosition;
    private float _timePress;

    public SharedVariable<bool>? isUsingBooster { get; init; }

    /// <summary>
    /// Drifting too far only stops further calls to ShowTransparent: an object already see-through
    /// stays so until Release or the next Press hides it.
    /// </summary>
    private bool IsHeldStill =>
        Time.Now > _timePress + TimeDelay && Vector2.Distance(Input.PointerPosition, _pressMousePosition) < DistanceThreshold;

    /// <summary>Calls see-through off for the current press.</summary>
    public void Interrupt() => _interrupt = true;

    protected override void OnEnable() => _press = false;

    protected override void OnFirstFrame()
    {
        _cam = Camera.Main!;
        PickScrewEvent.Register(OnPickScrew);
    }

    protected override void OnUpdate()
    {
        if (isUsingBooster?.Value == true)
            return;

        if (Input.PointerWentDown)
            Press();

        // The release can also have come while a booster ran, or while an ad held the game.
        if (_press && !Input.PointerIsHeld)
            Release();
        else if (_press && !_interrupt && IsHeldStill)
            _currentObject?.ShowTransparent();
    }

    protected override void OnDestroy() => PickScrewEvent.Unregister(OnPickScrew);

    private void OnPickScrew(Screw screw) => Interrupt();

    /// <summary>
    /// Leaves _interrupt as it is, because a screw picked in this same frame may already have set
    /// it, depending on which component updates first. Release clears it.
    /// </summary>
    private void Press()
    {
        (_pressMousePosition, _timePress, _press) = (Input.PointerPosition, Time.Now, true);
        _currentObject?.HideTransparent();
        _currentObject = null;

        float nearest = float.MaxValue;
        var ray = _cam.ScreenPointToRay(_pressMousePosition);
        int count = Physics.RaycastAll(ray, RayLength, LayerMaskConfig.OBSTACLE_LAYER_MASK, _cacheHits);
        foreach (var hit in _cacheHits.AsSpan(0, count))
        {
            // The hits needn't be sorted, and objects that can't be see-through are passed over.
            // With hits at 12, 7 and 9 where the one at 7 can't, the choice goes from 12 to 9.
            if (hit.Distance < nearest
                && hit.Collider.SceneObject.GetInParents<ITransparentable>() is { CanTransparent: true } candidate)
                (_currentObject, nearest) = (candidate, hit.Distance);
        }
    }

    private void Release()
    {
        _currentObject?.HideTransparent();
        (_interrupt, _currentObject, _press) = (false, null, false);
    }
}
