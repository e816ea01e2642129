namespace Zelbrin3D;

// What each of the four boosters does, from its start to the moment the player has the board back.
public sealed partial class GameBoosterController
{
    private const float HammerReach = 100;
    private const float MagnetWarmUp = 0.2f;
    private const float MagnetGap = 0.1f;
    private const float MagnetLinger = 1;

    /// <summary>The sweep alone: it costs no stock and does not count as a use.</summary>
    public FrameTask UseBroom() => Run(eBoosterType.Broom, _cacheHoles.CleanBroom);

    private FrameTask UseDrill() => _cacheHoles.IsFullHoleUnlocked() ? FrameTask.Completed : Run(eBoosterType.Drill, DrillHole);

    private FrameTask UseHammer() => Run(eBoosterType.Hammer, BreakTappedObstacle);

    private FrameTask UseMagnet()
    {
        var box = _boxCreator.GetActiveBoxes().FirstOrDefault();
        if (!box.IsAlive() || box.GetEmptyHole() is null || !Services.TryGet<Level>(out var level))
            return FrameTask.Completed;

        return Run(eBoosterType.Magnet, start => FillBox(start, box, level));
    }

    /// <summary>Runs a sequence from its button's position. However it ends, the player gets the board back.</summary>
    private async FrameTask Run(eBoosterType boosterType, Func<Vector3, FrameTask> sequence)
    {
        SetState(boosterType);
        try
        {
            await sequence(GetButton(boosterType).Transform.Position);
        }
        finally
        {
            ResetState();
        }
    }

    private async FrameTask DrillHole(Vector3 start)
    {
        await drill.UseDrill(start, _cacheHoles.GetNextWorldPosition());
        await _cacheHoles.AddMoreHole();
    }

    private async FrameTask BreakTappedObstacle(Vector3 start)
    {
        var obstacles = Services.Get<Level>().Obstacles;
        _isHammerCompleted = false;
        tutorialHammer.SetActive(true);
        while (!_isHammerCompleted
            && obstacles.Exists(static obstacle => obstacle.IsAlive() && obstacle.SceneObject.ActiveInHierarchy))
        {
            await Wait.Frame(this);
            if (TappedObstacle(out var hit) is { } target)
                await CompleteHammer(start, hit, target);
        }

        tutorialHammer.SetActive(false);
    }

    private Obstacle? TappedObstacle(out RayHit hit)
    {
        // A tap on the pause popup is not meant for the piece behind it.
        hit = default;
        if (!Input.PointerWentDown || Services.Find<PopupContainer>() is { IsShowingPopup: true })
            return null;

        var ray = _cam.ScreenPointToRay(Input.PointerPosition);
        return Physics.Raycast(ray, HammerReach, LayerMaskConfig.OBSTACLE_LAYER_MASK, out hit)
            ? hit.Collider.SceneObject.Get<Obstacle>()
            : null;
    }

    private async FrameTask CompleteHammer(Vector3 start, RayHit hit, Obstacle target)
    {
        _isHammerCompleted = true;
        tutorialHammer.SetActive(false);
        await hammer.UseHammer(start, hit.Point, hit.Normal);

        // A falling piece may have left the world during the swing.
        if (!target.IsAlive())
            return;

        Splinters.Burst(target, hit.Point);
        await target.Break();
    }

    private async FrameTask FillBox(Vector3 start, Box box, Level level)
    {
        await box.Magnet.UseMagnet(start);
        await Wait.Seconds(box, MagnetWarmUp);
        while (box.GetEmptyHole() is { } hole && level.GetRandomScrew(hole.Color) is { } screw)
        {
            screw.ForceMoveToBoxHole(hole);
            await Wait.Seconds(box, MagnetGap);
        }

        await Wait.Seconds(box, MagnetLinger);
        box.Magnet.DisableMagnet();
    }
}
