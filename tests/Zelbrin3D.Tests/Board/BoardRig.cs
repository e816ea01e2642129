namespace Zelbrin3D.Tests;

/// <summary>A small level in the real game scene, facing the camera and standing still, in colours that the test names.</summary>
internal sealed class BoardRig : IZelbrinDebug, IDisposable
{
    public const int LevelNumber = 2;

    /// <summary>From a tap until the screw sits in its hole, with a few frames to spare.</summary>
    public const float FlightSeconds = 1.15f;

    private static readonly eColorType[] Lettered =
        [eColorType.Red, eColorType.Green, eColorType.Yellow, eColorType.Blue, eColorType.Cyan, eColorType.Pink];

    /// <param name="colors">A colour's initial for each of <see cref="Screws"/>; the level deals those left out.</param>
    public BoardRig(string pieces, string colors = "", string settings = "", Action? beforeLoad = null)
    {
        var layout = LevelText.Layout(pieces, settings);
        Run = new GameRun(GameSetup.AtLevel(LevelNumber).WithLevel(layout));
        Services.Register<IZelbrinDebug>(this);
        beforeLoad?.Invoke();

        // The colours have been dealt by now, but the supply has not yet counted them.
        Host.StepUntil(() => Services.Find<Level>() is { GameComponents.Count: > 0 });
        Pieces = [.. layout.Pieces.Select(piece => Level.Obstacles.Single(o => IsAt(o, piece.Position)))];
        Screws = [.. Level.Screws.OrderBy(s => MathF.Round(s.Transform.Position.X, 2)).ThenBy(s => s.Transform.Position.Z)];
        foreach (var (screw, letter) in Screws.Zip(colors.Replace(" ", "")))
            screw.SetColor(ColorOf(letter));

        Reports.Clear();
        Run.WaitForPlay();
        Spin.SetAutoRotate(false);
        Host.Sounds.Clear();
    }

    public GameRun Run { get; }

    public HeadlessHost Host => Run.Host;

    public Level Level => Run.Level;

    /// <summary>In the order of the level's text.</summary>
    public Obstacle[] Pieces { get; }

    /// <summary>From left to right, then from front to back.</summary>
    public Screw[] Screws { get; }

    /// <summary>What the supply has told the debug sink.</summary>
    public List<string> Reports { get; } = [];

    public BoxCreator Supply => Services.Get<BoxCreator>();

    public HolesTemp Strip => Services.Get<HolesTemp>();

    public RotateHandle Spin => Level.DragContainer!.SceneObject.Require<RotateHandle>();

    /// <summary>The standing boxes as colour and holes, such as "R3 G1".</summary>
    public string Boxes =>
        string.Join(' ', Supply.GetActiveBoxes().Select(box => $"{box.Color.ToString()[0]}{box.holes.Length}"));

    /// <summary>
    /// A row of stacks, one for each word. A letter is a plate held by one screw of that colour, which the plate before it
    /// covers: in "RGB" red is free, green waits for red, and blue for both.
    /// </summary>
    public static BoardRig Stacks(string stacks, string difficulty = "0, 0", Action? beforeLoad = null)
    {
        var plates = stacks.Split(' ').SelectMany((stack, column) => stack.Select((_, depth) => FormattableString.Invariant(
            $"{{ 'box': [0.7, 0.7, 0.3], 'at': [{column * 0.8f}, 0, {depth * 0.5f}], 'covered': {{ 'front': [[0, 0]] }} }}")));
        return new BoardRig(string.Join(',', plates), stacks, $"'fov': 40, 'difficulty': [{difficulty}],", beforeLoad);
    }

    public static eColorType ColorOf(char initial) => Lettered.Single(color => color.ToString()[0] == initial);

    public static Vector2 OnScreen(Component thing) => Camera.Main!.WorldToScreenPoint(thing.Transform.Position);

    public void Tap(Screw screw) => Host.Tap(OnScreen(screw));

    public int TimesPlayed(string clip) => Host.Sounds.Count(sound => sound.Clip == clip);

    /// <summary>Steps until the condition holds, and answers how many seconds that took.</summary>
    public float SecondsUntil(Func<bool> condition)
    {
        int start = Time.FrameCount;
        Host.StepUntil(condition);
        return (Time.FrameCount - start) * HeadlessHost.FrameTime;
    }

    public void Dispose() => Run.Dispose();

    private static bool IsAt(Obstacle piece, Vector3 place) => Vector3.Distance(piece.Transform.LocalPosition, place) < 0.01f;

    void IZelbrinDebug.Debug(string message, EngineObject? context) => Reports.Add(message);

    void IZelbrinDebug.DebugError(string message, EngineObject? context) => Reports.Add($"Error: {message}");
}
