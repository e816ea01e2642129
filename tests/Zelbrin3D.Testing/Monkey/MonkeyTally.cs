/*
 * Keeps named counts that can add up over several runs. Watch subscribes to game events and to the
 * host's frame event, while Monkey adds counts of its own through Count. What Watch remembers
 * between frames belongs to that one call, so each run starts afresh while the totals carry on.
 */
using Halvane.Core;

namespace Zelbrin3D.Testing;

/// <summary>Counts what monkeys have come across, which shows how much their not breaking the game is worth.</summary>
public sealed class MonkeyTally
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);

    /// <summary>
    /// A name not yet counted reads as 0, which lets Count start it at 1.
    /// </summary>
    public int this[string what] => _counts.GetValueOrDefault(what);

    public void Count(string what) => _counts[what] = this[what] + 1;

    /// <summary>Starts to count what happens in the run that has just been launched.</summary>
    public void Watch(GameRun run)
    {
        GameFlowEvent.Register((_, result) => Count($"level {result}"));
        GameBoosterController.onUseBooster += booster => Count($"booster {booster}");
        BoxSlot.OnUnlockBox += () => Count("slot unlocked");

        HashSet<Component> seen = [];
        GameState? before = null;
        run.Host.AfterFrame += () =>
        {
            Count("frames");
            // Needs the two states in successive frames, so before is updated only after this
            // test.
            if (before == GameState.OfferRevive && run.State == GameState.Playing)
                Count("revives");
            before = run.State;

            CountOnce(Sight.TopPopup);
            CountOnce(Services.Find<Level>()?.SceneObject.Get<TutorialController>());
            CountOnce(Services.Find<GameBoosterTutorial>() is { container.ActiveSelf: true } tutorial ? tutorial : null);
            CountOnce(Hold.IsActive ? Scenes.Find<AdCard>() : null);
        };

        void CountOnce(Component? shown)
        {
            // The same component is met frame after frame, but only its first sighting counts,
            // under its runtime type name.
            if (shown is not null && seen.Add(shown))
                Count(shown.GetType().Name);
        }
    }

    public override string ToString() => string.Join('\n', _counts.Select(pair => $"{pair.Value,9} {pair.Key}"));
}
