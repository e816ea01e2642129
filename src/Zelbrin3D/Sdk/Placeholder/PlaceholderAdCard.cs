/*
 * Plays one placeholder ad and answers whether it was watched to the end. Play connects the taps,
 * runs CountDown, shows the done button if the time ran out, and waits for a close before fading
 * out. Both buttons merely set _isClosed, which CountDown and the later wait check. Nothing resets
 * that flag, so a card serves a single showing.
 */
namespace Zelbrin3D;

/// <summary>Stands in for a full-screen ad. It can be closed at any time, but pays only after its countdown.</summary>
public sealed partial class PlaceholderAdCard : AdCard
{
    private const float EnterSeconds = 0.25f;
    private const float ExitSeconds = 0.12f;
    private const float EnterScale = 0.85f;

    private bool _isClosed;

    public required CanvasGroup Group { get; init; }
    public required Transform Panel { get; init; }
    public required AdTapArea Picture { get; init; }
    public required AdTapArea CloseButton { get; init; }

    /// <summary>Takes the countdown's place once there is nothing left to wait for.</summary>
    public required AdTapArea DoneButton { get; init; }

    public required SceneObject Countdown { get; init; }
    public required Label CountdownLabel { get; init; }
    public required Image CountdownFill { get; init; }

    public override async FrameTask<bool> Play(float countdownSeconds, Action onClick)
    {
        Picture.Tapped += onClick;
        CloseButton.Tapped += Close;
        DoneButton.Tapped += Close;
        // Neither entrance tween is awaited, so the countdown starts while the card is still
        // appearing.
        Group.FadeTo(1, ExitSeconds).From(0).InRealTime().Forget();
        Panel.ScaleBetween(EnterScale, 1, EnterSeconds).Eased(Ease.OutBack).InRealTime().Forget();

        bool wasWatched = await CountDown(countdownSeconds);
        Countdown.SetActive(!wasWatched);
        DoneButton.SceneObject.SetActive(wasWatched);
        // After an early close the flag is already set and this wait has nothing to hold for;
        // after a full countdown it lasts until a button is tapped.
        await Wait.Until(this, () => _isClosed);

        await Group.FadeTo(0, ExitSeconds).InRealTime();
        return wasWatched;
    }

    private void Close() => _isClosed = true;

    private async FrameTask<bool> CountDown(float seconds)
    {
        // With 5 seconds in all and 3.2 left, the label shows 4 and the bar stands at 1 - 3.2 / 5
        // = 0.36. A length of 0 or less skips the loop, which avoids the division and counts as
        // watched.
        for (float left = seconds; left > 0; left -= Time.RealDeltaTime)
        {
            if (_isClosed)
                return false;

            CountdownLabel.Text = $"Reward in {(int)MathF.Ceiling(left)}";
            CountdownFill.FillAmount = 1 - left / seconds;
            await Wait.Frame(this);
        }

        return true;
    }
}
