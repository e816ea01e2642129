namespace Halvane.Core;

/// <summary>Does its work when it is enabled, and then once an interval of real time instead of every frame.</summary>
public abstract class UpdateOptimizeComponent : Component
{
    private float _lastTimeUpdate;

    protected override void OnUpdate()
    {
        if (Time.RealNow <= _lastTimeUpdate + GetTimeInterval())
            return;

        _lastTimeUpdate = Time.RealNow;
        DoUpdate();
    }

    protected override void OnEnable() => DoUpdate();

    protected abstract void DoUpdate();

    /// <summary>In seconds.</summary>
    protected virtual float GetTimeInterval() => 1;
}
