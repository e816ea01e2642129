namespace Zelbrin3D;

/// <summary>
/// Teaches the game in three steps: tap a screw, turn the model, play on. A level whose root carries one is a tutorial level.
/// </summary>
public sealed partial class TutorialController : Component
{
    private const float PauseSeconds = 0.5f;

    /// <summary>In pixels, over any number of drags.</summary>
    private const float DragToLearn = 500;

    private eTutorialStep _currentStep;
    private GameBoosterController _gameBoosterController = null!;
    private float dragValue;
    private Vector2 lastMousePos;

    public enum eTutorialStep
    {
        None,
        Step1,
        Step2,
        Step3,
    }

    public required TutorialStep step1 { get; init; }
    public required TutorialStep step2 { get; init; }
    public required TutorialStep step3 { get; init; }

    /// <summary>On a flat canvas, where it is kept over the screw.</summary>
    public required Transform handRoot { get; init; }

    public required Screw _screw { get; init; }

    public required SharedVariable<bool> isBlockScrewHandle { get; init; }

    public eTutorialStep CurrentStep => _currentStep;

    // After the tap input, which must still be blocked when it sees the press that ends step 1.
    protected override int UpdateOrder => 1;

    /// <summary>Under the loading screen or a popup the player cannot see the instruction, and so is not following it.</summary>
    private static bool IsPointerOnCover =>
        EventSystem.Current?.TopmostAt(Input.PointerPosition)?.GetInParents<Canvas>() is { } canvas
        && canvas.Sorting.Layer > SortingLayers.Effects.Layer;

    public void StartTutorial(ref Action? onWin)
    {
        ShowStep1();
        _gameBoosterController.ContainerBtnBoosters.SetActive(false);
        onWin += DoneTutorial;
    }

    protected override void OnFirstFrame() => _gameBoosterController = Services.Get<GameBoosterController>();

    protected override void OnUpdate()
    {
        if (_currentStep == eTutorialStep.Step1)
            AwaitTap();
        else if (_currentStep == eTutorialStep.Step2)
            AwaitDrag();
    }

    // The flag outlives the level, and the next one would take no taps.
    protected override void OnDestroy() => SetStep(eTutorialStep.None);

    private void SetStep(eTutorialStep step)
    {
        _currentStep = step;
        isBlockScrewHandle.Value = step is eTutorialStep.Step1 or eTutorialStep.Step2;
    }

    public void ShowStep1()
    {
        SetStep(eTutorialStep.Step1);
        step1.SceneObject.SetActive(true);
        handRoot.SceneObject.SetActive(true);
    }

    private void AwaitTap()
    {
        handRoot.Position = new Vector3(Camera.Main!.WorldToScreenPoint(_screw.Transform.Position), 0);
        if (!Input.PointerWentDown || IsPointerOnCover)
            return;

        _screw.TryMove();
        EndStep1().Forget();
    }

    public async FrameTask EndStep1()
    {
        SetStep(eTutorialStep.None);
        step1.SceneObject.SetActive(false);
        handRoot.SceneObject.SetActive(false);
        await Wait.Seconds(this, PauseSeconds);
        ShowStep2();
    }

    public void ShowStep2()
    {
        SetStep(eTutorialStep.Step2);
        step2.SceneObject.SetActive(true);

        // A finger that is already down has dragged nothing yet.
        lastMousePos = Input.PointerPosition;
    }

    private void AwaitDrag()
    {
        if (Input.PointerWentDown)
            lastMousePos = Input.PointerPosition;
        if (Input.PointerIsHeld && !IsPointerOnCover)
            dragValue += Vector2.Distance(Input.PointerPosition, lastMousePos);
        lastMousePos = Input.PointerPosition;

        if (dragValue > DragToLearn)
            EndStep2().Forget();
    }

    public async FrameTask EndStep2()
    {
        SetStep(eTutorialStep.None);
        step2.SceneObject.SetActive(false);
        await Wait.Seconds(this, PauseSeconds);
        ShowStep3();
    }

    public void ShowStep3()
    {
        SetStep(eTutorialStep.Step3);
        step3.SceneObject.SetActive(true);
    }

    public void DoneTutorial() => step3.SceneObject.SetActive(false);
}
