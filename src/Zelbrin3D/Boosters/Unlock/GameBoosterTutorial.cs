/*
 * Runs a booster's guided free use. ShowTutorial raises the overlay, lifts the button and the
 * booster's target above it, and waits for the flag that the tap button's callback sets; then
 * Close undoes the lifting and the controller uses the booster. _canvasList and _liftedScrews
 * record what was changed, so that Close can put it back. OnFirstFrame must have run before
 * ShowTutorial, as it fetches the services.
 */
namespace Zelbrin3D;

/// <summary>Dims everything but a new booster's button and what it acts on, and gives one free use for a tap on it.</summary>
public sealed partial class GameBoosterTutorial : Component
{
    private const int ScrewsToSweep = 3;
    private const float ScrewsHeadStart = 0.5f;
    private const float BubbleFromScale = 0.6f;
    private const float BubbleSeconds = 0.35f;

    private readonly List<Canvas> _canvasList = [];
    private readonly List<Screw> _liftedScrews = [];
    private GameBoosterController _gameBoosterController = null!;
    private BoxCreator _boxCreator = null!;
    private HolesTemp _holesTemp = null!;
    private bool _btnBoosterClicked;
    private eBoosterType _currentBoosterType;

    public required SceneObject container { get; init; }
    public required GameBoosterTutorialButton gameBoosterTutorialButton { get; init; }
    public required Label txtTutorial { get; init; }

    /// <summary>Holds the instruction, and is up only while it has one.</summary>
    public required SceneObject bubble { get; init; }

    /// <summary>Draws the broom's screws above the dimming.</summary>
    public required LayerCamera tutorialCamera { get; init; }

    /// <summary>Ends when the free use has started.</summary>
    public async FrameTask ShowTutorial(eBoosterType boosterType)
    {
        // Cleared before the overlay comes up, so a tap during the broom's half-second head start
        // still counts.
        _btnBoosterClicked = false;
        bubble.SetActive(false);
        container.SetActive(true);
        _currentBoosterType = boosterType;
        try
        {
            var button = _gameBoosterController.GetButton(boosterType);
            HighLight(button.SceneObject);
            gameBoosterTutorialButton.Transform.Position = button.Transform.Position;
            await HighLightTarget(boosterType);
            await Wait.Until(this, () => _btnBoosterClicked);
        }
        finally
        {
            // Close runs also when a step throws; the exception then goes on, and UseBooster below
            // is not reached.
            if (this.IsAlive())
                Close();
        }

        _gameBoosterController.UseBooster(_currentBoosterType);
    }

    /// <summary>Lifts a branch of the HUD above the dimming.</summary>
    public void HighLight(SceneObject target) => _canvasList.Add(target.Add(new Canvas { Sorting = SortingLayers.Tutorial }));

    protected override void OnCreate()
    {
        Services.Register(this);
        gameBoosterTutorialButton.SetOnClick(() => _btnBoosterClicked = true);
    }

    protected override void OnFirstFrame()
    {
        // Looked up here, not in OnCreate, where components such as this one register themselves.
        _gameBoosterController = Services.Get<GameBoosterController>();
        _boxCreator = Services.Get<BoxCreator>();
        _holesTemp = Services.Get<HolesTemp>();
    }

    /// <summary>
    /// Throws for a booster without a text, so a new type needs an entry here before it can have a
    /// tutorial.
    /// </summary>
    private static string Instruction(eBoosterType boosterType) => boosterType switch
    {
        eBoosterType.Drill => "Use the drill to drill another hole in the board",
        eBoosterType.Hammer => "Tap here to use the Hammer and break this object!",
        eBoosterType.Broom => "Tap here to use Clear and empty this hole!",
        eBoosterType.Magnet => "Tap here to use the Magnet and fill this box!",
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };

    private async FrameTask HighLightTarget(eBoosterType boosterType)
    {
        // The hammer has no case: only its button is lifted. The magnet needs at least one active
        // box, since it takes the first.
        switch (boosterType)
        {
            case eBoosterType.Drill:
                HighLight(_holesTemp.SceneObject);
                break;
            case eBoosterType.Broom:
                PutScrewsInStrip();
                // Gives the screws half a second of flight before the strip is lifted and the
                // bubble appears.
                await Wait.Seconds(this, ScrewsHeadStart);
                HighLight(_holesTemp.SceneObject);
                break;
            case eBoosterType.Magnet:
                HighLight(_boxCreator.GetActiveBoxes()[0].SceneObject);
                break;
        }

        SetInstruction(boosterType);
        tutorialCamera.Enabled = boosterType == eBoosterType.Broom;
    }

    private void SetInstruction(eBoosterType boosterType)
    {
        txtTutorial.Text = Instruction(boosterType);

        // The broom's words come only after its screws have gone, so its bubble springs up then.
        bubble.SetActive(true);
        if (boosterType == eBoosterType.Broom)
            bubble.Transform.ScaleBetween(BubbleFromScale, 1, BubbleSeconds).Eased(Ease.OutBack).Forget();
    }

    private void PutScrewsInStrip()
    {
        var boxes = _boxCreator.GetActiveBoxes();
        // Picks public screws whose colour no active box takes, so that they go to the strip and
        // give the broom something to clear. With fewer than three such screws, it moves those
        // there are.
        var boxless = Services.Get<Level>().Screws
            .Where(screw => screw.IsPublicScrew && !boxes.Exists(box => box.Color == screw.Color));
        foreach (var screw in boxless.Take(ScrewsToSweep))
        {
            screw.TryMove();
            _liftedScrews.Add(screw);
            screw.screwRenderer?.SceneObject.RenderLayer = RenderLayers.Tutorial;
        }
    }

    private void Close()
    {
        tutorialCamera.Enabled = false;
        _liftedScrews.ForEach(screw => screw.screwRenderer?.SceneObject.RenderLayer = RenderLayers.Screw);
        _liftedScrews.Clear();
        // Destroys the added Canvas components, not the objects they sit on, which fall back to
        // their own sorting.
        _canvasList.ForEach(canvas => canvas.DestroyComponent());
        _canvasList.Clear();
        container.SetActive(false);
    }
}
