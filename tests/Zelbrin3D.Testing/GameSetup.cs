namespace Zelbrin3D.Testing;

/// <summary>What a <see cref="GameRun"/> finds when it launches.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The stored texts, as in prefs.json.</summary>
    public IReadOnlyDictionary<string, string> Prefs { get; init; } = new Dictionary<string, string>();

    /// <summary>The keys and texts of remote-config.json; with none there is no such file.</summary>
    public IReadOnlyDictionary<string, string> Remote { get; init; } = new Dictionary<string, string>();

    /// <summary>Runs after the game has defined its resources and scenes, and may define any of them anew.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>A player at that level who has unlocked every booster and rated the game, so that nothing interrupts.</summary>
    public static GameSetup AtLevel(int level) => new[] { "Drill", "Hammer", "Broom", "Magnet" }.Aggregate(
        new GameSetup().WithPref("level", $"{level}").WithPref("rate_game_is_rated", "true"),
        (setup, booster) => setup.WithPref($"booster_unlock_{booster}", "true"));

    public GameSetup WithPref(string key, string text) =>
        this with { Prefs = new Dictionary<string, string>(Prefs) { [key] = text } };

    public GameSetup WithRemote(string key, string text) =>
        this with { Remote = new Dictionary<string, string>(Remote) { [key] = text } };

    /// <summary>Puts one level in place of the whole catalogue.</summary>
    public GameSetup WithLevel(LevelLayout layout) => this with
    {
        BeforeStart = BeforeStart + (() => Resources.Define(LevelDatabase.CONFIG_NAME, () =>
        {
            var entry = new LevelConfig
            {
                levelTemplate = new AssetReference(layout.Name, () => LevelTemplate.From(layout)),
                levelIcon = Sprite.Named("star"),
            };
            return new LevelDatabase { levels = [entry], loopLevels = [entry], remoteLevelJson = Shared.Assets.RemoteLevels };
        })),
    };
}
