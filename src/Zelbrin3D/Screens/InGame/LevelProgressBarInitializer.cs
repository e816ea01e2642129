/*
 * Fetches the persistent data and the level database from Services and hands them to the bar.
 */
namespace Zelbrin3D;

public sealed class LevelProgressBarInitializer : Initializer<LevelProgressBar>
{
    protected override void Initialize(LevelProgressBar client) =>
        client.Init(Services.Get<IPersistentData>(), Services.Get<LevelDatabase>());
}
