namespace Zelbrin3D;

/// <summary>The score that the box supply gives each colour.</summary>
public sealed class TxtScrewPoint : DevCaption<BoxCreator>
{
    protected override string Describe(BoxCreator service) =>
        string.Concat(service.ScoreByColorDict.Select(score => FormattableString.Invariant($"{score.Key}: {score.Value}\n")));
}
