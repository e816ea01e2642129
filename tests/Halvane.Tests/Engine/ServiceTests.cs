/*
 * Checks how a service is found by its type, whether it is there from the start, looked for in the
 * scene or registered by hand. The constructor defines a resource and then starts the services of
 * this assembly, so the nested classes at the end, with their attributes, supply what the tests
 * ask for. The tests read the outcome back through Get, Find and TryGet.
 */
namespace Halvane.Tests.Engine;

public sealed class ServiceTests : EngineTest
{
    public ServiceTests()
    {
        // The name has to match the ResourceName on Setting, which is how that service comes to be
        // this asset.
        Resources.Define("Tuning", () => new Setting());
        Services.Start(typeof(ServiceTests).Assembly);
    }

    private interface IReader;

    private interface IWriter;

    [Fact]
    public void PlainAndResourceServicesAreThereFromTheStartAndNewInEachRun()
    {
        var store = Assert.IsType<Store>(Services.Get<IReader>());
        Assert.Same(store, Services.Get<IWriter>());
        Assert.Same(Resources.Load<Setting>("Tuning"), Services.Get<Setting>());

        // The Store belonged to the run before, and the test does not start this assembly's
        // services again, so none is found.
        Restart();
        Assert.Null(Services.Find<IReader>());
    }

    [Fact]
    public void ASceneServiceIsFoundWhenAskedForAndNeverHandedOutDead()
    {
        Assert.Contains(nameof(Speaker), Assert.Throws<InvalidOperationException>(Services.Get<Speaker>).Message);
        Speaker first = SceneObject.Spawn("First").Add<Speaker>(), second = SceneObject.Spawn("Second").Add<Speaker>();
        Assert.Same(first, Services.Get<Speaker>());

        first.SceneObject.Destroy();
        Host.Step();
        Assert.Same(second, Services.Get<Speaker>());

        second.SceneObject.Destroy();
        Host.Step();
        Assert.False(Services.TryGet<Speaker>(out _));
    }

    [Fact]
    public void ARegistrationReplacesTheEarlierServiceAndReachesAnInitializer()
    {
        var substitute = new Store();
        Services.Register<IReader>(substitute);
        // The object stays outside the scene until both components are on it, so the initializer
        // is in place when it enters.
        var speaker = new SceneObject("Speaker").Add<Speaker>();
        speaker.SceneObject.Add<SpeakerInitializer>();

        Scenes.Active.Add(speaker.SceneObject);

        Assert.Same(substitute, speaker.Reader);
    }

    [Service(ServiceEntry.Plain, typeof(IReader), typeof(IWriter))]
    private sealed class Store : IReader, IWriter;

    [Service(ServiceEntry.Resource, ResourceName = "Tuning")]
    private sealed class Setting : Asset;

    [Service(ServiceEntry.Scene)]
    private sealed class Speaker : Component
    {
        public IReader? Reader { get; set; }
    }

    private sealed class SpeakerInitializer : Initializer<Speaker>
    {
        protected override void Initialize(Speaker client) => client.Reader = Services.Get<IReader>();
    }
}
