using System.Text.Json;

namespace Zelbrin3D.Testing;

/// <summary>The real game, windowless, on a data folder of its own. Disposing it fails on any unexpected error line.</summary>
public sealed class GameRun : IDisposable
{
    private const float ButtonRestSeconds = 0.55f;

    private readonly GameSetup _setup;
    private readonly List<string> _expectedErrors = [];

    public GameRun(GameSetup? setup = null)
    {
        _setup = setup ?? new GameSetup();
        DataFolder = Directory.CreateTempSubdirectory("zelbrin-").FullName;
        WriteIfAny(Preferences.FileName, _setup.Prefs);
        WriteIfAny("remote-config.json", _setup.Remote);
        Host = Launch();
    }

    public HeadlessHost Host { get; private set; }

    public string DataFolder { get; }

    /// <summary>Null between two game scenes.</summary>
    public GameState? State => Services.Find<IGameController>()?.State;

    public Level Level => Services.Get<Level>();

    /// <summary>The texts of the labels that are switched on, toasts included.</summary>
    public List<string> Texts => Scenes.FindAll<Label>().ConvertAll(label => label.Text);

    /// <summary>Launches the game and waits until its level takes input.</summary>
    public static GameRun Playing(GameSetup setup) => new GameRun(setup).WaitForPlay();

    public static GameRun Playing(int level, int seed = 1) => Playing(GameSetup.AtLevel(level) with { Seed = seed });

    public GameRun WaitForPlay()
    {
        // At launch, a short intro can be over before the loading screen has gone.
        Host.StepUntil(() => State == GameState.Playing && Scenes.Find<LoadingView>() is null);
        return this;
    }

    /// <summary>Waits until the present level has gone and the next takes input.</summary>
    public GameRun WaitForNextLevel()
    {
        var leaving = Services.Find<IGameController>();
        Host.StepUntil(() => !leaving.IsAlive());
        return WaitForPlay();
    }

    /// <summary>Waits until a popup of that type stands open and takes input.</summary>
    public T WaitForPopup<T>() where T : Popup
    {
        Host.StepUntil(() => Scenes.Find<T>() is { AcceptsInput: true }, description: typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    /// <summary>Taps the middle of a control, and waits until a button would take another click.</summary>
    public void Click(Component control)
    {
        Host.Tap(control);
        Host.StepSeconds(ButtonRestSeconds);
    }

    /// <summary>Sits through the ad that is up, or about to be, and closes it once it has paid.</summary>
    public void WatchAd()
    {
        var card = WaitForAd();
        Host.StepUntil(() => card.DoneButton.SceneObject.ActiveSelf);
        Click(card.DoneButton);
    }

    /// <summary>Closes the ad that is up, or about to be, before it can pay.</summary>
    public void CloseAd()
    {
        var card = WaitForAd();
        Host.StepSeconds(ButtonRestSeconds);
        Click(card.CloseButton);
    }

    /// <summary>Quits, and launches again on the same data folder.</summary>
    public GameRun Relaunch()
    {
        Quit();
        Host = Launch();
        return this;
    }

    /// <summary>Allows error lines that contain this text.</summary>
    public void ExpectError(string part) => _expectedErrors.Add(part);

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private PlaceholderAdCard WaitForAd()
    {
        Host.StepUntil(() => Scenes.Find<PlaceholderAdCard>() is not null);
        return Scenes.Find<PlaceholderAdCard>()!;
    }

    private HeadlessHost Launch()
    {
        var host = new HeadlessHost(DataFolder, _setup.Seed);
        ZelbrinGame.Launch(_setup.BeforeStart);
        return host;
    }

    private void Quit()
    {
        Host.Dispose();
        var unexpected = Host.Errors.FindAll(line => !_expectedErrors.Exists(line.Contains));
        if (unexpected.Count > 0)
        {
            throw new InvalidOperationException(
                $"The game logged {unexpected.Count} errors:\n{string.Join('\n', unexpected.Take(3))}");
        }
    }

    private void WriteIfAny(string file, IReadOnlyDictionary<string, string> values)
    {
        if (values.Count > 0)
            File.WriteAllText(Path.Combine(DataFolder, file), JsonSerializer.Serialize(values));
    }
}
