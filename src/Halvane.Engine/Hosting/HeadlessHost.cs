namespace Halvane.Engine;

/// <summary>A host without a window: a manual clock and scripted input. It runs the same scenes as the desktop host.</summary>
public sealed class HeadlessHost : IPlatform, IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly GameLoop _loop;
    private Vector2 _pointer;

    public HeadlessHost(string? dataFolder = null, int seed = 1)
    {
        _loop = new GameLoop(new RunOptions(this, dataFolder, seed)
        {
            LogListener = (isError, line) => (isError ? Errors : Infos).Add(line),
        });
        SoundManager.Instance.Started += (clip, options) => Sounds.Add((clip.Name, options));
    }

    public List<string> Errors { get; } = [];
    public List<string> Infos { get; } = [];
    public List<(string Clip, PlayOptions Options)> Sounds { get; } = [];
    public List<HapticPreset> Haptics { get; } = [];
    public List<string> Opened { get; } = [];
    public string Clipboard { get; set; } = "";
    public bool IsInternetReachable { get; set; }

    /// <summary>Called when each frame has ended; the place for a check that must hold all the time.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Gives each frame a length of its own in seconds, as on a machine that stutters.</summary>
    public Func<float>? NextFrameTime { get; set; }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            _loop.Step(NextFrameTime?.Invoke() ?? frameTime);
            AfterFrame?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and raises when it has not within the limit.</summary>
    public void StepUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameTime > limitSeconds)
                throw new TimeoutException($"Waited {limitSeconds} s for {description}\n{string.Join('\n', Errors)}");
            Step();
        }
    }

    /// <summary>Steps until the task ends, and raises its error if it has one.</summary>
    public void Finish(FrameTask task, float limitSeconds = 30)
    {
        StepUntil(() => task.IsCompleted, limitSeconds);
        task.GetAwaiter().GetResult();
    }

    public void Press(Vector2 point) => Send(PointerAction.Down, point);

    public void MoveTo(Vector2 point) => Send(PointerAction.Move, point);

    public void Release() => Send(PointerAction.Up, _pointer);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps the middle of a UI element, and so whatever lies on top there.</summary>
    public void Tap(Component element) => Tap(element.Rect.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Input.SendPointer(PointerAction.Move, Input.MouseId, point);
        Input.SendWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.SendText(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.SendKey(key);
        Step();
    }

    public void Dispose() => _loop.Dispose();

    bool IPlatform.Open(string target)
    {
        Opened.Add(target);
        return true;
    }

    void IPlatform.PlayHaptic(HapticPreset preset) => Haptics.Add(preset);

    // There is nothing to draw with, so the picture is blank, as if the window were a tenth of the logical screen.
    Pixels IPlatform.CaptureScreen(int sizeMultiple) => new(Screen.Width / 10 * sizeMultiple, Screen.Height / 10 * sizeMultiple);

    private void Send(PointerAction action, Vector2 point)
    {
        _pointer = point;
        Input.SendPointer(action, Input.MouseId, point);
        Step();
    }
}
