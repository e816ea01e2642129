namespace Zelbrin3D;

/// <summary>An entry of the level catalogue.</summary>
public sealed class LevelConfig : ZelbrinConfig
{
    /// <summary>Nothing in the game reads it.</summary>
    public const string CONFIG_NAME = "LevelConfig";

    private const int IconSize = 160;

    public required AssetReference levelTemplate { get; init; }

    public Sprite? levelIcon { get; init; }

    /// <summary>An entry for a level file, which is read only when it is played or its icon is drawn.</summary>
    public static LevelConfig ForFile(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        return new LevelConfig
        {
            Name = name,
            levelTemplate = new AssetReference(name, () => LevelTemplate.From(LevelFile.Load(path))),
            levelIcon = new Sprite(name, new Texture(new Vector2(IconSize), PaintIcon) { PaintsInBackground = true }),
        };

        // A damaged level ends the run in its one line when it is played, so its icon, painted again whenever it is
        // shown, stays blank rather than telling the same line each time.
        Pixels PaintIcon(int size, int _)
        {
            try
            {
                return LevelPicture.Paint(LevelFile.Load(path), size);
            }
            catch (ContentException)
            {
                return new Pixels(size, size);
            }
        }
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void CheckValid()
    {
        Log.Info($"Check: {Name}");
        if (levelTemplate is null)
            Log.Error("Level template reference is missing", this);
        if (levelIcon is null)
            Log.Error("Level icon is null", this);
    }
}
