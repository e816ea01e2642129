namespace Zelbrin3D;

/// <summary>How the level answers a drag.</summary>
[Service(ServiceEntry.Resource, ResourceName = Name)]
public sealed class RotateHandleConfig : ZelbrinConfig
{
    public new const string Name = "RotateHandleConfig";

    /// <summary>Degrees of turn for a pixel of spin velocity.</summary>
    public float Sensitivity { get; init; } = 0.03f;

    /// <summary>The smallest drag step that counts, in pixels.</summary>
    public float Threshold { get; init; } = 0.5f;

    /// <summary>The share of the spin velocity that is lost in each frame.</summary>
    public float StopAcceleration { get; init; } = 0.15f;

    /// <summary>The largest turn in one frame, in degrees.</summary>
    public float MaxVelocity { get; init; } = 15;

    /// <summary>Seconds without a touch before the level starts to turn by itself.</summary>
    public float AutoRotateInterval { get; init; } = 5;

    public static RotateHandleConfig Load() => Read(Content.ReadJson($"config/{Name}.json"));

    public static RotateHandleConfig Read(JsonField file)
    {
        file.AllowOnly("sensitivity", "threshold", "stopAcceleration", "maxVelocity", "autoRotateInterval");
        return new RotateHandleConfig
        {
            Sensitivity = file["sensitivity"].AsFloat(0, 10),
            Threshold = file["threshold"].AsFloat(0, 100),
            StopAcceleration = file["stopAcceleration"].AsFloat(),
            MaxVelocity = file["maxVelocity"].AsFloat(0, 180),
            AutoRotateInterval = file["autoRotateInterval"].AsFloat(0),
        };
    }
}
