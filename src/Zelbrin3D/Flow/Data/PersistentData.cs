namespace Zelbrin3D;

/// <summary>What the game remembers of the player between launches.</summary>
[Service(ServiceEntry.Plain, typeof(IPersistentData))]
public sealed class PersistentData : IPersistentData
{
    /// <summary>Out of any player's reach, and far enough from the end of the numbers to count on from.</summary>
    private const int HighestLevel = 999_999;

    private static readonly PrefsFloat _coin = new("coin", 100);
    private static readonly PrefsInt _level = new("level", 1);
    private static readonly PrefsInt _replayCount = new("replayCount", 0);
    private static readonly PrefsBool _sound = new("sound", true);
    private static readonly PrefsBool _music = new("music", true);
    private static readonly PrefsBool _vibration = new("vibration", true);

    /// <summary>Always read as a whole number.</summary>
    public static float Coin { get => MathF.Round(_coin.Value); set => _coin.Value = value; }

    /// <summary>The highest level reached, which is the one that the game opens on.</summary>
    public static int Level { get => Math.Clamp(_level.Value, 1, HighestLevel); set => _level.Value = value; }

    /// <summary>Nothing in the game reads it.</summary>
    public static int ReplayCount { get => _replayCount.Value; set => _replayCount.Value = value; }
    public static bool Sound { get => _sound.Value; set => _sound.Value = value; }
    public static bool Music { get => _music.Value; set => _music.Value = value; }
    public static bool Vibration { get => _vibration.Value; set => _vibration.Value = value; }

    public static void IncreaseLevel() => Level++;

    public static void RegisterOnCoinChange(Action action) => _coin.RegisterOnValueChange(action);
    public static void UnregisterOnCoinChange(Action action) => _coin.UnregisterOnValueChange(action);
    public static void RegisterOnSoundChange(Action action) => _sound.RegisterOnValueChange(action);
    public static void UnregisterOnSoundChange(Action action) => _sound.UnregisterOnValueChange(action);
    public static void RegisterOnMusicChange(Action action) => _music.RegisterOnValueChange(action);
    public static void UnregisterOnMusicChange(Action action) => _music.UnregisterOnValueChange(action);
    public static void RegisterOnVibrationChange(Action action) => _vibration.RegisterOnValueChange(action);
    public static void UnregisterOnVibrationChange(Action action) => _vibration.UnregisterOnValueChange(action);

    public int GetCoin() => (int)Coin;

    public void ConsumeCoin(int amount) => Coin -= amount;

    public void ConsumeCoin(int amount, string placement) => ConsumeCoin(amount);

    public int GetCurrentLevel() => Level;
}
