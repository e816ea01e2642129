namespace Zelbrin3D.Desktop.Tests;

/// <summary>The real program in a real window, played by what is on the screen and with nothing but the mouse.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly GameProcess _game = new();
    private Viewport _viewport;
    private int _height;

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

    private static bool IsVivid(Rgba color)
    {
        float most = MathF.Max(color.R, MathF.Max(color.G, color.B)), least = MathF.Min(color.R, MathF.Min(color.G, color.B));
        return most > 0.45f && least < most * 0.3f;
    }

    private void Launch(int width, int height)
    {
        _game.Start(_display, "--seed", "1");
        _game.PlaceWindow(_display, width, height);
        (_viewport, _height) = (Viewport.FitInto(width, height), height);
    }

    private (int X, int Y) ToPixel(Vector2 logical) => (
        _viewport.X + (int)(logical.X * _viewport.Width / Screen.Width),
        _height - _viewport.Y - (int)(logical.Y * _viewport.Height / Screen.Height));

    /// <summary>The pixels within a logical rectangle whose colour passes the test.</summary>
    private List<(int X, int Y)> Find(Rect area, Func<Rgba, bool> matches)
    {
        var colorAt = _display.Look();
        var ((left, bottom), (right, top)) = (ToPixel(area.Min), ToPixel(area.Max));
        return
        [
            .. from y in Enumerable.Range(top, bottom - top)
               from x in Enumerable.Range(left, right - left)
               where matches(colorAt(x, y))
               select (x, y),
        ];
    }
}
