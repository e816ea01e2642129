using System.Globalization;

namespace Zelbrin3D;

/// <summary>Five stars lead to the store and end the asking for good; fewer lead to a comment and a thank-you.</summary>
[Service(ServiceEntry.Scene, typeof(IRateGameService))]
public sealed class RateGameService : Component, IRateGameService
{
    public const int TopRating = 5;

    private static readonly PrefsBool _isRateGame = new("rate_game_is_rated", false);

    private int[] _levelRateGame = [3, 5, 10];
    private AppRating _rating = null!;
    private bool _isRateGameClosed;

    /// <summary>Whether the player has given the top rating.</summary>
    public static bool IsRateGame { get => _isRateGame.Value; set => _isRateGame.Value = value; }

    /// <summary>The levels to ask after, separated by commas.</summary>
    public required SharedVariable<string> levelRateGame { get; init; }

    private static PopupContainer Popups => Services.Get<PopupContainer>();

    public static void AddTo(Scene serviceScene)
    {
        var rating = serviceScene.Add("Rating");
        rating.Add<AppRating>();
        rating.Add(new RateGameService { levelRateGame = Shared.Assets.RateLevels });
    }

    // The win has raised the stored level by now.
    public bool CanShowRateGame() => !IsRateGame && _levelRateGame.Contains(PersistentData.Level - 1);

    public FrameTask ShowRateGame()
    {
        _isRateGameClosed = false;
        ShowPopup1();
        return Wait.Until(this, () => _isRateGameClosed);
    }

    protected override void OnCreate() => _rating = SceneObject.Require<AppRating>();

    protected override void OnFirstFrame()
    {
        levelRateGame.Changed += OnRateGameLevelRemoteChange;
        OnRateGameLevelRemoteChange(levelRateGame.Value);
    }

    protected override void OnDestroy() => levelRateGame.Changed -= OnRateGameLevelRemoteChange;

    /// <summary>
    /// A list with any piece that is not a number is ignored whole, in silence. Levels below 1 are kept: no win reaches
    /// them, so "0" is how the server says never to ask.
    /// </summary>
    public void OnRateGameLevelRemoteChange(string data)
    {
        List<int> levels = [];
        foreach (string piece in data.Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
                return;
            levels.Add(level);
        }

        _levelRateGame = [.. levels];
    }

    public void ShowPopup1()
    {
        var popup = Popups.Push<PopupRateStep1>();
        popup.ShowRateGame(OnRate);
        popup.SetOnClose(Close);
    }

    private void OnRate(int star)
    {
        if (star != TopRating)
        {
            ShowPopup2(star);
            return;
        }

        IsRateGame = true;
        _rating.RateAndReview();
        Close();
    }

    public void ShowPopup2(int star)
    {
        var popup = Popups.Push<PopupRateStep2>();
        popup.SetUp(star, ShowPopup3);
        popup.SetOnClose(Close);
    }

    public void ShowPopup3() => Popups.Push<PopupRateStep3>().SetUp(Close);

    public void Close() => _isRateGameClosed = true;
}
