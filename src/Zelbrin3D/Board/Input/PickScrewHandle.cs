/*
 * Follows the first touch from press to lift. The press casts a ray for a clickable screw, keeps
 * it in _selectScrew and announces it through PickScrewEvent; the lift moves that same screw if
 * the pointer ends close to where it started and no UI covers it. OnUpdate drives both, and passes
 * no touch on while the game isn't playing, a booster is in use or the tutorial flag is set.
 */
namespace Zelbrin3D;

/// <summary>Turns a short touch on a screw into its move.</summary>
public sealed class PickScrewHandle : Component
{
    private const float RayLength = 100;
    private const float TapSlack = 10;

    private readonly RayHit[] _cacheHits = new RayHit[10];
    private Camera _cam = null!;
    private IGameController? _gameController;
    private Vector2 _lastMousePosition;
    private Vector2 _mousePosition;
    private Screw? _selectScrew;

    public SharedVariable<bool>? isUsingBooster { get; init; }

    public SharedVariable<bool>? isTutorial { get; init; }

    protected override void OnFirstFrame()
    {
        _gameController = Services.Find<IGameController>();
        _cam = Camera.Main!;
    }

    protected override void OnUpdate()
    {
        // A controller or flag that is null doesn't gate, since each of these tests is false on
        // null.
        bool gated = _gameController is { State: not GameState.Playing }
            || isUsingBooster?.Value == true || isTutorial?.Value == true;
        if (!gated && Input.Touches.Count > 0)
            HandleTouch(Input.Touches[0]);
    }

    // Obstacles on the ray are skipped: whether one covers the screw is for the click test to say.
    private static Screw? GetScrew(RayHit[] hits, int count)
    {
        // The array is reused, so entries from count onwards are left over from earlier rays.
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.SceneObject.Get<Screw>() is { } screw && screw.IsClickable())
                return screw;
        }

        return null;
    }

    private static void OnClickHandle(Screw? screw)
    {
        // The screw was chosen at the press: it is null if the ray found none, and may have been
        // destroyed since.
        if (screw.IsAlive())
            screw.TryMove();
    }

    private void HandleTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            HandleDown();
        else if (touch.Phase == TouchPhase.Ended)
            HandleUp();
    }

    private void HandleDown()
    {
        _lastMousePosition = Input.PointerPosition;
        _selectScrew = GetClickableScrew(_cam.ScreenPointToRay(_lastMousePosition));
        if (_selectScrew is not null)
            PickScrewEvent.Trigger(_selectScrew);
    }

    private Screw? GetClickableScrew(Ray ray) =>
        GetScrew(_cacheHits, Physics.RaycastAll(ray, RayLength, LayerMaskConfig.CLICK_LAYER_MASK, _cacheHits));

    private void HandleUp()
    {
        _mousePosition = Input.PointerPosition;
        // Only the two ends are compared, so a finger that wanders off and returns to within 10
        // pixels still taps.
        if (Vector2.Distance(_lastMousePosition, _mousePosition) < TapSlack && !MouseUtility.IsMouseOverUI())
            OnClickHandle(_selectScrew);
    }
}
