/*
 * Passes the three optional difficulty services to the supply's Init, with null for one that is
 * not found.
 */
namespace Zelbrin3D;

public sealed class BoxCreatorInitializer : Initializer<BoxCreator>
{
    protected override void Initialize(BoxCreator client) => client.Init(
        Services.Find<IDifficultConfigOverride>(),
        Services.Find<IReduceDifficultByPlayStreak>(),
        Services.Find<IReduceDifficultByUseBooster>());
}
