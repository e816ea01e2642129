/*
 * Loads each drawing by its bare file name, so that one the sprite reader rejects fails here.
 */
namespace Zelbrin3D.Tests;

public class DrawingFileTests
{
    [Fact]
    public void EveryDrawingHoldsOnlyWhatTheRulesOfDrawingsAllow()
    {
        var paths = Content.Files("art", ".svg");

        Assert.NotEmpty(paths);
        Assert.All(paths, path => Sprite.Named(Path.GetFileNameWithoutExtension(path)));
    }
}
