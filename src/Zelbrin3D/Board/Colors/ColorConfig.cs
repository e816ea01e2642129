namespace Zelbrin3D;

[Service(ServiceEntry.Resource, ResourceName = CONFIG_NAME)]
public sealed class ColorConfig : ZelbrinConfig
{
    public const string CONFIG_NAME = "ColorConfig";

    private static readonly PerRun<eColorType[]> Pool = new(() =>
    [
        eColorType.Green, eColorType.Cyan, eColorType.Blue, eColorType.Brown, eColorType.Red, eColorType.Pink,
        eColorType.White, eColorType.Orange, eColorType.Yellow, eColorType.Black, eColorType.Purple, eColorType.Violet,
    ]);

    private readonly Dictionary<eColorType, ObjectColorConfig> _byColor = [];

    /// <summary>The colours that screws can have. Drawing a level's colours shuffles it in place.</summary>
    public static eColorType[] ColorPool => Pool.Value;

    public required ObjectColorConfig[] objectColorConfigs { get; init; }

    public ObjectColorConfig[] ObjectColorConfigs => objectColorConfigs;

    /// <summary>Nothing in the game calls it.</summary>
    public static eColorType[] GetPool() => ColorPool;

    /// <summary>Nothing in the game calls it.</summary>
    public static eColorType GetRandomColor() => Rng.Shared.Pick(ColorPool);

    public static ColorConfig Load() => Read(Content.ReadJson($"config/{CONFIG_NAME}.json"));

    /// <summary>A box is one grey drawing tinted with the screw's own colour, so the two always match.</summary>
    public static ColorConfig Read(JsonField file)
    {
        file.AllowOnly([.. ColorPool.Select(color => color.ToString())]);
        var (bottom, cover) = (Sprite.Named("box-bottom"), Sprite.Named("box-cover"));
        return new ColorConfig
        {
            objectColorConfigs =
            [
                .. from color in ColorPool
                   let paint = file[color.ToString()].AsColor()
                   select new ObjectColorConfig(color, paint, bottom.Tinted(paint), cover.Tinted(paint)),
            ],
        };
    }

    public ObjectColorConfig GetColorConfig(eColorType color) => _byColor[color];

    protected override void OnEnable()
    {
        foreach (var record in objectColorConfigs)
            _byColor[record.colorType] = record;
    }
}
