namespace Zelbrin3D;

/// <summary>One row of the reference table. Missing fields are zero or empty, and further ones are ignored.</summary>
public sealed record GameLevel(
    int id, int realid, List<int> match_indexs, List<int> match_colors, List<int> box_weights, int isUseweight)
{
    public static GameLevel Read(JsonField row)
    {
        return new GameLevel(
            Number(nameof(id)), Number(nameof(realid)),
            Numbers(nameof(match_indexs)), Numbers(nameof(match_colors)), Numbers(nameof(box_weights)),
            Number(nameof(isUseweight)));

        int Number(string name) => row.Optional(name)?.AsInt() ?? 0;

        List<int> Numbers(string name) => row.Optional(name)?.Items().ConvertAll(item => item.AsInt()) ?? [];
    }
}
