namespace Zelbrin3D;

public static class ScrewExtension
{
    /// <summary>How far above a sample point the click test aims, so that it meets the head and not the wood.</summary>
    private const float Lift = 0.1f;

    /// <summary>Whether the camera has a clear line to some part of the screw's head.</summary>
    public static bool IsClickable(this Screw screw)
    {
        if (Camera.Main is not { } camera)
            return false;

        var eye = camera.Transform.Position;
        for (int i = 0; i < Screw.SamplePointCount; i++)
        {
            var toPoint = screw.SamplePoint(i) + screw.Transform.Up * Lift - eye;
            if (Physics.Raycast(new Ray(eye, toPoint), toPoint.Length() + 1, LayerMaskConfig.CLICK_LAYER_MASK, out var hit)
                && (hit.Collider.AttachedRigidbody?.SceneObject ?? hit.Collider.SceneObject) == screw.SceneObject)
                return true;
        }

        return false;
    }
}
