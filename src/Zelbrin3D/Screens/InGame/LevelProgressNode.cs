/*
 * Builds one node of the level bar from stacked discs and fills it in for a given level. SetLevel
 * compares the node's index with the current one and switches the discs that show as a ring; it
 * can be called again to reuse the node for another level.
 */
namespace Zelbrin3D;

/// <summary>One level on the bar: its picture and number, ringed in green once passed and in gold while played.</summary>
public sealed class LevelProgressNode : Component
{
    private int _myLevelIndex;
    private int _myRealLevel;
    private int _currentLevelIndex;
    private LevelConfig _levelConfig = null!;

    public required SceneObject containerPass { get; init; }

    public required SceneObject containerCurrent { get; init; }

    public required Label txtLevel { get; init; }

    public required Image imgLevelIcon { get; init; }

    public static LevelProgressNode AddTo(Transform bar, float x)
    {
        var node = bar.AddGroup("Node", x, 0, 76, 76);
        // Later discs cover earlier ones, so the order makes the rings: the white 60 disc on top
        // leaves 5 units of the green 70 disc showing, or 10 of the gold 80.
        AddDisc(node, 76, Theme.Ink);
        var pass = AddDisc(node, 70, Theme.Green);
        var current = AddDisc(node, 86, Theme.Ink);
        // The gold disc is a child of the dark one, so switching containerCurrent hides both.
        AddDisc(current.Transform, 80, Theme.Gold);
        AddDisc(node, 60, Rgba.White);
        return node.SceneObject.Add(new LevelProgressNode
        {
            containerPass = pass,
            containerCurrent = current,
            imgLevelIcon = node.AddGroup("Icon", 0, 2, 56, 56).SceneObject.Add<Image>(),
            txtLevel = node.AddLabel("", Theme.Outlined(27), 0, -37, 80),
        });
    }

    /// <summary>Both indices count from 0.</summary>
    public void SetLevel(int myLevelIndex, int currentLevelIndex)
    {
        _myLevelIndex = myLevelIndex;
        _myRealLevel = myLevelIndex + 1;
        _currentLevelIndex = currentLevelIndex;
        // The database is asked by the level number that counts from 1, not by the index.
        _levelConfig = Services.Get<LevelDatabase>().GetLevel(_myRealLevel);

        txtLevel.Text = _myRealLevel.ToText();
        // With current index 6, index 5 is ringed green, 6 gold, and 7 gets neither.
        containerCurrent.SetActive(_myLevelIndex == _currentLevelIndex);
        containerPass.SetActive(_myLevelIndex < _currentLevelIndex);
        imgLevelIcon.Sprite = _levelConfig.levelIcon;
        imgLevelIcon.Color = Rgba.White;
    }

    private static SceneObject AddDisc(Transform parent, float size, Rgba color)
    {
        var disc = parent.AddIcon("circle", 0, 0, size);
        disc.Color = color;
        return disc.SceneObject;
    }
}
