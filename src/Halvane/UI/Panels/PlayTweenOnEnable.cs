namespace Halvane.UI;

/// <summary>Restarts the tween animations of one id, on and below its object, whenever it is enabled.</summary>
public sealed class PlayTweenOnEnable : Component
{
    private List<TweenAnimation> _tweeners = [];

    public string tweenId { get; init; } = "showOnEnable";

    protected override void OnEnable()
    {
        if (_tweeners.Count == 0)
            _tweeners = SceneObject.GetAllInChildren<TweenAnimation>(includeInactive: true);
        foreach (var tweener in _tweeners)
        {
            if (tweener.Id == tweenId)
                tweener.Restart();
        }
    }
}
