namespace Halvane.UI;

/// <summary>Plays the tween animations on its own object as one group, in real time.</summary>
public sealed class VTweenManager : Component
{
    private string _tweenId = "";
    private List<TweenAnimation> _tweens = [];
    private TweenAnimation? _longestTween;
    private bool _isPlaying;

    /// <summary>Takes in every animation that is switched on and has a duration.</summary>
    public void InitTween(string id)
    {
        _tweenId = id;
        _tweens = SceneObject.GetAll<TweenAnimation>();
        var members = _tweens.FindAll(tween => tween is { Enabled: true, Duration: > 0 });
        foreach (var member in members)
        {
            member.AutoPlay = false;
            member.Loops = 1;
            member.RealTime = true;
            member.Id = id;
        }

        _longestTween = members.MaxBy(member => member.Delay + member.Duration);
        _longestTween?.Completed = OnPlayComplete;
    }

    /// <summary>Restarts the group and ends with its longest member. A play that is stopped ends when a later one does.</summary>
    public FrameTask Play()
    {
        if (_tweens.Count == 0 || _longestTween is null)
            return FrameTask.Completed;

        _isPlaying = true;
        TweenAnimation.RestartGroup(SceneObject, _tweenId);
        return Wait.Until(this, () => !_isPlaying);
    }

    public void StopAllTween() => TweenAnimation.PauseGroup(SceneObject, _tweenId);

    public void OnPlayComplete() => _isPlaying = false;
}
