namespace Halvane.Tests.Engine;

/// <summary>Notes each lifetime call as the name of its object and the call.</summary>
internal sealed class Probe(List<string> notes) : Component
{
    public int Order { get; init; }

    /// <summary>The call in which it raises an error, after noting it.</summary>
    public string? FailsIn { get; init; }

    protected internal override int UpdateOrder => Order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        notes.Add($"{Name} {call}");
        if (call == FailsIn)
            throw new InvalidOperationException("broken probe");
    }
}
