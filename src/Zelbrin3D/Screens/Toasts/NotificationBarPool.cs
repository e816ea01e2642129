/*
 * Hands out a free toast bar, moved in front of its siblings, at full scale and already active.
 */
namespace Zelbrin3D;

public sealed class NotificationBarPool : ObjectPooler
{
    public NotificationBar GetPooledBar()
    {
        var bar = GetFreeObject().Require<NotificationBar>();
        bar.Transform.SetAsLastSibling();
        bar.Transform.LocalScale = Vector3.One;
        bar.SceneObject.SetActive(true);
        return bar;
    }
}
