namespace Zelbrin3D;

/// <summary>Plays one level outside the game's own flow. The R key reads it again and starts over.</summary>
public sealed class DevSceneAutoPlay : Component
{
    private Level? _currentLevel;
    private bool _hasBegun;

    public required AssetReference level { get; init; }

    public bool IsLoading { get; private set; }

    /// <summary>Why the last load did not happen, a line each; empty when it did.</summary>
    public IReadOnlyList<string> Refusal { get; private set; } = [];

    private static bool IsTyping => EventSystem.Current?.Focused?.Get<InputField>() is { IsRunning: true };

    /// <summary>Does nothing while a load is under way.</summary>
    public async FrameTask LoadLevel()
    {
        if (IsLoading)
            return;

        // Read first: a file with a mistake or a problem in it is reported, and the level on screen plays on.
        if (Read() is not { } template)
            return;

        IsLoading = true;
        try
        {
            Services.Get<PopupContainer>().ExitAll();
            _currentLevel?.SceneObject.Destroy();
            await UnloadSceneGame();
            await LoadSceneGame();
            _currentLevel = Scenes.Active.Add(template.BuildObject()).Require<Level>();
            await Play(_currentLevel);
        }
        finally
        {
            IsLoading = false;
        }
    }

    public FrameTask LoadSceneGame() => Scenes.LoadAdditive(GameScene.Name);

    public FrameTask UnloadSceneGame() => Scenes.Unload(GameScene.Name);

    protected override void OnFirstFrame() => Begin().Forget();

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.R) && _hasBegun && !IsTyping)
            LoadLevel().Forget();
    }

    private async FrameTask Begin()
    {
        Application.TargetFrameRate = ZelbrinGame.FrameRate;
        await Scenes.LoadAdditive(ServiceScene.Name);
        _hasBegun = true;
        await LoadLevel();
    }

    private Template? Read()
    {
        level.Release();
        try
        {
            var template = level.Load();
            Refusal = [];
            return template;
        }
        catch (LevelRefusedException refusal)
        {
            Refuse(refusal.Lines);
        }
        catch (ContentException error)
        {
            Refuse([error.Message]);
        }

        return null;
    }

    private void Refuse(IReadOnlyList<string> lines)
    {
        Refusal = lines;
        foreach (string line in lines)
            Log.Error(line, this);
    }

    private async FrameTask Play(Level copy)
    {
        await Wait.Frame(this);
        await copy.InitLevel();
        await Wait.Frame(this);

        copy.StartGame();
        var boxCreator = Services.Get<BoxCreator>();
        boxCreator.SetLevel(copy, BoxCreator.NoOverride);
        boxCreator.StartCreateBox().Forget();
        Services.Get<IGameController>().SetState(GameState.Playing);
        await Services.Get<GameCamera>().PlayIntroCamera();
    }
}
