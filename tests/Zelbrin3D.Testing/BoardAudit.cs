/*
 * Raises an exception when the records of screws and holes disagree. Check collects the living
 * screws once and hands them to two tests: one compares where each screw is found with its state,
 * the other balances holes against screws colour by colour. Last, it compares the living screws
 * with the progress counter. Monkey runs it after every frame.
 */
namespace Zelbrin3D.Testing;

/// <summary>What must be true of screws and holes at the end of every frame of a level.</summary>
public static class BoardAudit
{
    /// <summary>Raises when a screw is lost or in two places, or a colour's holes do not add up.</summary>
    public static void Check()
    {
        if (!Services.TryGet(out Level? level) || Services.Find<IGameController>()?.State is null or GameState.Prepare)
            return;

        var supply = Services.Get<BoxCreator>();
        var screws = Array.FindAll(level.Screws, screw => screw.IsAlive());
        CheckPlaces(level, screws, supply.GetActiveBoxes());
        CheckHoles(screws, supply);
        int counted = Services.Get<ScrewProgressHandle>().ScrewCount;
        if (screws.Length != counted)
            throw Failure($"{screws.Length} screws are left, but the counter thinks {counted}");
    }

    private static void CheckPlaces(Level level, Screw[] screws, List<Box> boxes)
    {
        // A screw counts only in a box of its own colour, and an empty hole drops out. One in a
        // box of another colour is found nowhere and fails.
        var inBoxes = boxes
            .SelectMany(box => box.holes.Select(hole => hole.LinkingScrew).Where(screw => screw?.Color == box.Color)).ToList();
        var waiting = Services.Get<HolesTemp>().GetActiveHoles().Select(hole => hole.LinkingScrew)
            .Concat(Services.Get<AwesomeBox>().Screws).ToList();
        foreach (var screw in screws)
        {
            // Waiting and InBox are counts, so a screw held twice, as (0, 2, 0), fails too.
            var places = (
                OnBoard: screw.Transform.IsUnder(level.DragContainer!) ? 1 : 0,
                Waiting: waiting.Count(other => other == screw),
                InBox: inBoxes.Count(other => other == screw));
            var expected = screw.State switch
            {
                Screw.ScrewState.Idle => (1, 0, 0),
                Screw.ScrewState.Temp => (0, 1, 0),
                _ => (0, 0, 1),
            };
            if (places != expected)
                throw Failure($"{screw.Name} is {screw.State}, but its places (board, waiting, box) are {places}");
        }
    }

    private static void CheckHoles(Screw[] screws, BoxCreator supply)
    {
        // A box has closed once its screws have gone.
        var open = supply.GetActiveBoxes().FindAll(box => !box.IsCompleted || box.holes.Any(hole => hole.IsLinked()));
        foreach (var color in ColorConfig.ColorPool)
        {
            // An open box counts all its holes, because the screws already in it are still alive.
            // With 3 in Needs and an open box of 3 holes holding 1 screw, 6 holes must match 6
            // screws: 5 outside and 1 inside.
            int holes = supply.Needs.GetValueOrDefault(color)
                + open.Where(box => box.Color == color).Sum(box => box.holes.Length);
            int left = screws.Count(screw => screw.Color == color);
            if (holes != left)
                throw Failure($"{left} {color} screws are left for {holes} holes");
        }
    }

    private static InvalidOperationException Failure(string problem) => new($"Frame {Time.FrameCount}: {problem}.");
}
