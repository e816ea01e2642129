/*
 * Holds the templates for screws and for boxes of one to three holes, and makes boxes from them.
 */
namespace Zelbrin3D;

[Service(ServiceEntry.Resource, ResourceName = CONFIG_NAME)]
public sealed class ZelbrinFactory : ZelbrinConfig
{
    public const string CONFIG_NAME = "ZelbrinFactory";

    /// <summary>
    /// The namespace is needed because the ScrewTemplate property below hides the class of that
    /// name.
    /// </summary>
    public Template<Screw> screwTemplate { get; } = new(Zelbrin3D.ScrewTemplate.Build);
    public Template<Box> boxTemplate1Hole { get; } = new(() => BoxTemplate.Build(1));
    public Template<Box> boxTemplate2Hole { get; } = new(() => BoxTemplate.Build(2));
    public Template<Box> boxTemplate3Hole { get; } = new(() => BoxTemplate.Build(3));

    /// <summary>Nothing in the game reads it.</summary>
    public Template<Screw> ScrewTemplate => screwTemplate;

    public Box CreateBox(Transform parent, Vector3 position, Quaternion rotation, int holeCount)
    {
        // Each hole count has its own template, so a box with a fourth hole needs both a new
        // template and a new case; other counts throw before anything is instantiated.
        var template = holeCount switch
        {
            1 => boxTemplate1Hole,
            2 => boxTemplate2Hole,
            3 => boxTemplate3Hole,
            _ => throw new ArgumentOutOfRangeException(nameof(holeCount), holeCount, null),
        };
        return template.Instantiate(parent, position, rotation);
    }
}
