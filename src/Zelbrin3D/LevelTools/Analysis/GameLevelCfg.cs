namespace Zelbrin3D;

/// <summary>A table of reference levels.</summary>
public sealed record GameLevelCfg(List<GameLevel> game_level)
{
    public static GameLevelCfg Read(JsonField table) => new(table[nameof(game_level)].Items().ConvertAll(GameLevel.Read));
}
