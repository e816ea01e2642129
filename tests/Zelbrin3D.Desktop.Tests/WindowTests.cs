using System.Text.RegularExpressions;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>The real program in a real window, played by what is on the screen and with nothing but the mouse.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>In the screen's pixels: the keyhole's edges are soft over a pixel or two.</summary>
    private const float LandmarkTolerance = 3;

    /// <summary>
    /// The keyhole of the padlock on the third of four slots, 236 wide and 22 apart: the icon, 100 across, stands 42 above
    /// the slot's middle, and the keyhole's middle lies 18.5 of the drawing's 96 units below the icon's.
    /// </summary>
    private static readonly Vector2 Keyhole =
        new(Screen.Width / 2 + (236 + 22) / 2, Screen.Height - HudLayout.Slots + 42 - 18.5f * 100 / 96);

    private readonly VirtualDisplay _display = new();
    private readonly GameProcess _game = new();
    private Viewport _viewport;
    private int _height;
    private (int X, int Y) _corner;

    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 600)]
    public void AnInstantClickReachesWhatIsDrawnUnderThePointer(int width, int height)
    {
        _game.Write("prefs.json", """{"level": "2"}""");
        Launch(width, height);

        // The padlocks are the only gold in the row of slots, and only the right half has any: a mirrored picture fails here.
        var slots = new Rect(Screen.Width / 2, Screen.Height - HudLayout.Slots, Screen.Width / 2, BoxTemplate.Size / 2);
        List<(int X, int Y)> gold = [];
        GameProcess.WaitUntil(() => (gold = Find(slots, color => color is { R: > 0.9f, G: > 0.7f, B: < 0.4f })).Count > 0);

        var (skyX, skyY) = ToPixel(new Vector2(Screen.Width - 30, Screen.Height / 2));
        _display.Click(skyX, skyY);
        _display.Click(gold[0].X, gold[0].Y);

        GameProcess.WaitUntil(() => _game.Log.Contains("Click"));
        Assert.Single(_game.Log, "Click");
        Assert.DoesNotContain(_game.Log, line => line.StartsWith("ERROR"));
    }

    [Fact]
    public void AWindowLargerThanTheCardCanDrawPlaysOnWithItsPictureStretchedOverIt()
    {
        // The software renderer refuses a picture of 2 GB and more, and a 4-sample one of 9216 x 16384 is 2.4 GB.
        _game.Write("prefs.json", """{"level": "2"}""");
        Launch(16384, 16384, showing: Keyhole);

        const string Stretched = "The window of 16384 x 16384 is more than the graphics card can draw";
        GameProcess.WaitUntil(() => _game.HasEnded || _game.Log.Any(line => line.StartsWith(Stretched)));
        if (_game.HasEnded)
            Assert.Fail(_game.Finish().Errors);

        // Drawn smaller in the screen's shape, and a click on what the stretched picture shows reaches it.
        var drawn = Regex.Match(_game.Log.Single(line => line.StartsWith(Stretched)), @"drawn at (\d+) x (\d+)");
        var (width, height) = (int.Parse(drawn.Groups[1].Value), int.Parse(drawn.Groups[2].Value));
        Assert.InRange(height, Screen.Height, 16383);
        Assert.Equal(width, height * Screen.Width / Screen.Height, tolerance: 1);

        List<(int X, int Y)> gold = [];
        var slot = Rect.Around(Keyhole, new Vector2(BoxTemplate.Size / 2));
        GameProcess.WaitUntil(() => (gold = Find(slot, color => color is { R: > 0.9f, G: > 0.7f, B: < 0.4f })).Count > 0);

        // Where the letterbox puts it: a picture shown at its own size, not stretched, has it hundreds of pixels away.
        var (expectedX, expectedY) = ToPixel(Keyhole);
        var (x, y) = FindKeyhole(gold);
        Assert.True(
            Math.Abs(x - expectedX) <= LandmarkTolerance && Math.Abs(y - expectedY) <= LandmarkTolerance,
            $"The padlock's keyhole is drawn at ({x}, {y}), and belongs at ({expectedX}, {expectedY}).");
        _display.Click(gold[0].X, gold[0].Y);

        GameProcess.WaitUntil(() => _game.Log.Contains("Click"));
        Assert.DoesNotContain(_game.Log, line => line.StartsWith("ERROR"));
    }

    [Fact]
    public void ANewPlayerWinsTheFirstLevel()
    {
        Launch(540, 960);
        var board = Rect.Around(new Vector2(Screen.Width / 2, Screen.Height - HudLayout.PlayZone), new Vector2(960));
        var (x, y) = ToPixel(board.Center);
        var random = new Random(1);

        GameProcess.WaitUntil(() =>
        {
            // Wood is pale, so whatever is vivid on the board is a screw.
            if (Find(board, IsVivid) is [_, ..] vivid && random.Next(4) > 0)
            {
                var screw = vivid[random.Next(vivid.Count)];
                _display.Click(screw.X, screw.Y);
            }
            else
            {
                _display.Drag(x, y, x + random.Next(-200, 200), y + random.Next(-200, 200));
                Thread.Sleep(400);
            }

            return _game.Read("prefs.json").Contains("\"level\": \"2\"");
        });

        Assert.Contains("\"result\":\"_win\"", _game.Read("analytics.jsonl").Replace(" ", ""));
        Assert.DoesNotContain(_game.Log, line => line.StartsWith("ERROR"));
    }

    /// <summary>
    /// The middle of the padlock's keyhole, from the middle of its gold body across and from the gap that the keyhole
    /// leaves in the gold down that middle.
    /// </summary>
    private static (float X, float Y) FindKeyhole(List<(int X, int Y)> gold)
    {
        int middle = (gold.Min(pixel => pixel.X) + gold.Max(pixel => pixel.X)) / 2;
        var column = gold.Where(pixel => pixel.X == middle).Select(pixel => pixel.Y).Order().ToList();
        var (top, bottom) = column.Zip(column.Skip(1)).DefaultIfEmpty().MaxBy(pair => pair.Second - pair.First);
        return (middle, (top + bottom) / 2f);
    }

    private static bool IsVivid(Rgba color)
    {
        float most = MathF.Max(color.R, MathF.Max(color.G, color.B)), least = MathF.Min(color.R, MathF.Min(color.G, color.B));
        return most > 0.45f && least < most * 0.3f;
    }

    /// <param name="showing">A logical point to bring to the middle of the screen, when the window is larger than it.</param>
    private void Launch(int width, int height, Vector2? showing = null)
    {
        _game.Start(_display, "--seed", "1");
        (_viewport, _height) = (Viewport.FitInto(width, height), height);
        if (showing is { } point)
        {
            var (x, y) = ToPixel(point);
            _corner = (VirtualDisplay.Width / 2 - x, VirtualDisplay.Height / 2 - y);
        }

        _game.PlaceWindow(_display, width, height, _corner.X, _corner.Y);
    }

    /// <summary>The screen's pixel that shows a logical point.</summary>
    private (int X, int Y) ToPixel(Vector2 logical) => (
        _corner.X + _viewport.X + (int)(logical.X * _viewport.Width / Screen.Width),
        _corner.Y + _height - _viewport.Y - (int)(logical.Y * _viewport.Height / Screen.Height));

    /// <summary>The pixels within a logical rectangle, and on the screen, whose colour passes the test.</summary>
    private List<(int X, int Y)> Find(Rect area, Func<Rgba, bool> matches)
    {
        var colorAt = _display.Look();
        var ((left, bottom), (right, top)) = (ToPixel(area.Min), ToPixel(area.Max));
        (left, right) = (Math.Max(left, 0), Math.Min(right, VirtualDisplay.Width));
        (top, bottom) = (Math.Max(top, 0), Math.Min(bottom, VirtualDisplay.Height));
        return
        [
            .. from y in Enumerable.Range(top, bottom - top)
               from x in Enumerable.Range(left, right - left)
               where matches(colorAt(x, y))
               select (x, y),
        ];
    }
}
