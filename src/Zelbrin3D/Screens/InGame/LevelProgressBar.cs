/*
 * Draws a row of five level nodes on a track and fills the track up to the level being played.
 * UpdateBar runs on each enabling: it works out which block of levels holds the current one, gives
 * every node its level, and sets the fill.
 */
namespace Zelbrin3D;

/// <summary>The block of levels that holds the one being played, as a row of nodes with a fill up to it.</summary>
public sealed class LevelProgressBar : Component
{
    private IPersistentData? _persistentData;
    private LevelDatabase? _levelDatabase;

    /// <summary>Left to right; at least two.</summary>
    public required LevelProgressNode[] nodes { get; init; }

    public required SlicedFilledImage imgLevelFill { get; init; }

    public static LevelProgressBar AddTo(Transform parent, float y)
    {
        const int Count = 5;
        const float Spacing = 96, Length = Spacing * (Count - 1);

        var track = parent.AddImage("bar-track", 0, y, Length, 26);
        track.Name = nameof(LevelProgressBar);
        var fill = track.Transform.AddGroup("Fill", 0, 0, Length, 20).SceneObject;
        // Nodes stand 96 apart, centred on the track: the length is 384, so they run from -192 to
        // 192.
        var bar = track.SceneObject.Add(new LevelProgressBar
        {
            imgLevelFill = fill.Add(
                new SlicedFilledImage { sprite = Sprite.Named("bar-fill"), Color = Theme.Green, pixelsPerUnitMultiplier = 2.2f }),
            nodes = [.. Enumerable.Range(0, Count).Select(i => LevelProgressNode.AddTo(track.Rect, i * Spacing - Length / 2))],
        });
        track.SceneObject.Add<LevelProgressBarInitializer>();
        return bar;
    }

    public void Init(IPersistentData persistentData, LevelDatabase levelDatabase) =>
        (_persistentData, _levelDatabase) = (persistentData, levelDatabase);

    public void UpdateBar()
    {
        // PlayingLevel counts from 1, the nodes from 0. Level 7 gives current 6 and place 1, so
        // the nodes show levels 6 to 10.
        int current = GlobalData.PlayingLevel - 1;
        int place = current % nodes.Length;
        for (int i = 0; i < nodes.Length; i++)
            nodes[i].SetLevel(current - place + i, current);
        // There is one gap fewer than nodes, so place 1 of five fills a quarter. A single node
        // would divide by zero.
        imgLevelFill.fillAmount = (float)place / (nodes.Length - 1);
    }

    protected override void OnEnable() => UpdateBar();
}
