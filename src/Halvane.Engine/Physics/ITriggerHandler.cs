namespace Halvane.Engine;

/// <summary>For a component that stands beside a trigger collider.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}
