/*
 * Presses the controls of the cheat popup in a running game and checks their effect on the
 * player's data, the scene, the services and the files. The constructor opens the popup from its
 * debug panel row, so each test starts with it on screen. Click presses a control found by its
 * type, while Enter types into a cheat's input field and then presses the button of the same row.
 * Refused input is counted through the host's errors.
 */
using Halvane.Interface;
using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class PopupCheatTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor, so the game is already in play when the
    /// constructor taps the row. The remote value is there for the banner test.
    /// </summary>
    private readonly GameRun _run = GameRun.Playing(Tester.Unlocked().WithRemote("show_banner", "true"));

    public PopupCheatTests()
    {
        _run.TapRow("AdvancedCheat");
        _run.WaitForPopup<PopupCheat>();
    }

    private static Sprite? Background => Services.Get<GameBackground>().SceneObject.Require<Image>().Sprite;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void TheButtonsGrantAndToggleAndWin()
    {
        Click<CheatCoin>();
        Click<CheatBooster>();
        Click<CheatBooster>();
        Click<CheatUnlockAllLevel>();
        // The coin cheat is clicked once and the booster cheat twice before this check. The
        // amounts below follow the order of the enum's values, and the first value stays at 0.
        Assert.Equal((1100, 100), (PersistentData.Coin, PersistentData.Level));
        Assert.Equal(
            [0, 20, 20, 20, 20], Enum.GetValues<eBoosterType>().Select(Services.Get<IBoosterPersistentData>().GetBoosterAmount));

        Click<CheatGreenScreen>();
        Click<CheatToggleUI>();
        Click<CheatDebugger>();
        Assert.True(Scenes.Find<GreenScreen>()!.greenContainer.ActiveSelf);
        Assert.Null(Scenes.Find<PageInGame>());
        Assert.Single(Scenes.FindAll<DebugPanel>());

        Click<CheatWin>();
        _run.WaitForPopup<PopupWin>();
    }

    [Fact]
    public void TheSubstituteTakesTheBannerAwayAndPaysAtOnce()
    {
        var former = Services.Get<IAdsService>();
        // The banner must be up first, or the zero height at the end would prove nothing.
        _run.Host.StepUntil(() => former.GetBannerHeight() > 0);

        Click<CheatAds>();

        bool isPaid = false;
        // No frame is stepped before the check, so the reward has to be paid inside this call.
        Services.Get<IAdsService>().ShowRewarded("test", () => isPaid = true, null);
        Assert.True(isPaid);
        Assert.Equal(0, former.GetBannerHeight());
    }

    [Fact]
    public void TheScreenshotIsTakenOnceThePopupHasGone()
    {
        string file = Path.Combine(_run.DataFolder, "Screenshot.png");
        _run.Host.Tap(Scenes.Find<CheatScreenshot>()!);

        _run.Host.StepUntil(() => Scenes.Find<PopupCheat>() is null);
        // Brackets the delay: no file 0.4 seconds after the popup has gone, but one by 0.6
        // seconds.
        _run.Host.StepSeconds(0.4f);
        Assert.False(File.Exists(file));
        _run.Host.StepSeconds(0.2f);
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void OnlyAWholeNumberFromOneUpBecomesTheLevel()
    {
        _run.ExpectError("Exception");
        // The first text sets 25 despite its spaces and sign. The other five are refused, so the
        // level stays at 25 and five errors are counted below.
        foreach (string text in new[] { " +25 ", "0", "-3", "2.5", "99999999999", "" })
        {
            Enter<CheatLevel>(text);
            Assert.Equal(25, PersistentData.Level);
        }

        Assert.Equal(5, _run.Host.Errors.Count);
    }

    [Fact]
    public void APictureIsLoadedWithOrWithoutQuotesAndAnythingElseLeavesTheBackground()
    {
        // The two good pictures differ in size, so the sprite's size tells which of them is shown.
        Enter<CheatLoadBg>($"\"{Write("quoted.png", new Pixels(3, 5).ToPng())}\"");
        Assert.Equal(new Vector2(3, 5), Background!.Size);
        Enter<CheatLoadBg>(Write("bare.png", new Pixels(4, 6).ToPng()));

        // Neither a pipe nor a picture too large to hold is read whole.
        string pipe = Path.Combine(_run.DataFolder, "pipe.png");
        OddFiles.MakePipe(pipe);
        _run.ExpectError("the file");
        string[] texts = [Write("text.png", [1, 2, 3]), Write("empty.png", []), "missing.png", "\"", "", pipe,
            Write("wide.png", new Pixels(4097, 1).ToPng())];
        foreach (string text in texts)
            Enter<CheatLoadBg>(text);
        // Still the size of bare.png, the last good picture, after seven refused texts that logged
        // one error each.
        Assert.Equal(new Vector2(4, 6), Background.Size);
        Assert.Equal(texts.Length, _run.Host.Errors.Count);
        Assert.Contains(_run.Host.Errors, line =>
            line.EndsWith("wide.png: the file holds a picture of 4097 x 1 pixels, more than 4096 on a side"));

        string Write(string name, byte[] bytes)
        {
            File.WriteAllBytes(Path.Combine(_run.DataFolder, name), bytes);
            return Path.Combine(_run.DataFolder, name);
        }
    }

    [Fact]
    public void TheCaptionsShowNoTokenAndTheIdentifierIsCopied()
    {
        string identifier = Services.Get<IAttributionSdk>().DeviceId;
        Click<TextIDFA>();

        Assert.Equal(identifier, _run.Host.Clipboard);
        Assert.Contains($"IDFA: {identifier}", _run.Texts);
        Assert.Contains("IDFA copied to clipboard", _run.Texts);
        Assert.Contains("Attribution app token: Configured\nAttribution environment: Production", _run.Texts);
        _run.AssertNoTokenShows();
    }

    private void Click<T>() where T : Component => _run.Click(Scenes.Find<T>()!);

    /// <summary>
    /// Works the row as a player would. Text from an earlier call may still be in the field, so it
    /// is erased key by key before typing; otherwise the new text would be added to it.
    /// </summary>
    private void Enter<T>(string text) where T : CheatInputField
    {
        var row = Scenes.Find<T>()!.SceneObject;
        var field = row.GetInChildren<InputField>()!;
        _run.Host.Tap(field);
        while (field.Text.Length > 0)
            _run.Host.PressKey(Key.Backspace);
        _run.Host.Type(text);
        _run.Click(row.GetInChildren<VButton>()!);
    }
}
