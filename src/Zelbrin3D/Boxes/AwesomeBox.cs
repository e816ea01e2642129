namespace Zelbrin3D;

/// <summary>The overflow box: takes any number of screws from the broom and the hammer, and drains them into boxes.</summary>
public sealed class AwesomeBox : Component, IHole
{
    private const float HiddenX = 300;
    private const float SlideSeconds = 0.35f;

    private Tween? _slideOut;

    /// <summary>Screws that have been promised a place, and wait for the box to slide in.</summary>
    private int _expected;

    public required Transform boxContainer { get; init; }

    /// <summary>The one point at which all its screws sit.</summary>
    public required Transform rootScrew { get; init; }

    public List<Screw> Screws { get; } = [];

    public List<Screw> MovingScrews { get; } = [];

    public static void AddTo(Transform hud, Vector2 fromTopRight)
    {
        var home = hud.AddGroup("Overflow Box").Place(Anchor.TopRight, fromTopRight.X, fromTopRight.Y, 0, 0);
        var crate = home.AddImage("overflow-box", 0, 0, 150, 132);
        crate.TakesInput = true;
        home.SceneObject.Add(new AwesomeBox { boxContainer = crate.Transform, rootScrew = Hole.AddScrewRoot(crate.Transform) });
    }

    public Transform GetRootTransform() => rootScrew;

    public void LinkScrew(Screw screw)
    {
        if (!Screws.Contains(screw))
            Screws.Add(screw);
        if (!MovingScrews.Contains(screw))
            MovingScrews.Add(screw);
    }

    public void UnlinkScrew(Screw screw)
    {
        Screws.Remove(screw);

        // A screw that turns away in mid-flight never ends its move here, and the drain would wait for it for ever.
        MovingScrews.Remove(screw);
    }

    public void EndMove(Screw screw) => MovingScrews.Remove(screw);

    public Screw.ScrewState GetScrewState() => Screw.ScrewState.Temp;

    /// <summary>Shows the box and flies the screw in; ends when it has arrived.</summary>
    public async FrameTask CollectScrew(Screw screw)
    {
        _expected++;
        await ActiveBox(true);
        _expected--;

        // While the box slid in, a drain may have found the screw a better place.
        if (screw.IsAlive() && screw.State != Screw.ScrewState.Box)
            await screw.MoveToHole(this);
        else
            CheckCloseBox();
    }

    public FrameTask ActiveBox(bool active) => active ? Show() : Hide();

    public void CheckCloseBox()
    {
        if (Screws.Count == 0 && _expected == 0)
            Hide().Forget();
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void ResetHandle()
    {
        Screws.ForEach(screw => screw.SceneObject.Destroy());
        Screws.Clear();
        MovingScrews.Clear();
        boxContainer.SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        boxContainer.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Drain.IsDue)
            CheckFreeCache().Forget();
    }

    private FrameTask Show()
    {
        if (_slideOut is { } leaving)
        {
            // Called back on its way out, it returns from where it is.
            _slideOut = null;
            leaving.Kill();
        }
        else if (boxContainer.SceneObject.ActiveSelf)
        {
            return FrameTask.Completed;
        }
        else
        {
            boxContainer.SceneObject.SetActive(true);
            boxContainer.LocalPosition = boxContainer.LocalPosition with { X = HiddenX };
        }

        return boxContainer.MoveLocalXTo(0, SlideSeconds).Eased(Ease.OutBack);
    }

    private async FrameTask Hide()
    {
        if (_slideOut is not null || !boxContainer.SceneObject.ActiveSelf)
            return;

        var slide = _slideOut = boxContainer.MoveLocalXTo(HiddenX, SlideSeconds).Eased(Ease.InBack);
        await slide;
        if (_slideOut != slide)
            return;

        _slideOut = null;
        boxContainer.SceneObject.SetActive(false);
    }

    private async FrameTask CheckFreeCache()
    {
        while (MovingScrews.Count > 0)
            await Wait.Seconds(this, Drain.Gap);
        if (Screws.Count == 0)
            return;

        foreach (var screw in Screws.ToArray())
        {
            if (screw.State == Screw.ScrewState.Temp && !MovingScrews.Contains(screw) && screw.TryMoveBox())
                await Wait.Seconds(this, Drain.Gap);
        }

        CheckCloseBox();
    }
}
