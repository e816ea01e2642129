namespace Zelbrin3D;

/// <summary>A place to hang an experiment on the space bar. It does nothing with the key.</summary>
public sealed class Demo : Component
{
    protected override void OnUpdate() => _ = Input.KeyWentDown(Key.Space);
}
