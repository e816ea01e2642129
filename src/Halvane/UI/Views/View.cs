using Halvane.Core;

namespace Halvane.UI;

/// <summary>
/// A screen or a dialog, which comes and goes by playing transitions. A request made while it animates is dropped.
/// </summary>
public abstract class View : Component
{
    /// <summary>A view's template is the resource of this name followed by the view's type name.</summary>
    public const string ResourcePath = "UIs/View/";

    private readonly List<FrameTask> transitionTasks = [];
    private bool _isInitialized;

    public List<InterfaceReference<ITransitionAnimation>> enterAnimations { get; init; } = [];

    public List<InterfaceReference<ITransitionAnimation>> exitAnimations { get; init; } = [];

    public bool IsAnimating { get; private set; }

    public static Template<T>? GetView<T>() where T : View => Resources.Load<Template<T>>(ResourcePath + typeof(T).Name);

    /// <summary>Nothing in the game calls it.</summary>
    public static List<Template> GetViews() => Resources.LoadAll<Template>(ResourcePath);

    /// <summary>Nothing in the game calls it.</summary>
    public async FrameTask InitializeAsync()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        PlaySoundOpen();
        await Initialize();
    }

    public virtual FrameTask Enter() => Animate(enterAnimations, GetDefaultEnterTransitionAnimation);

    public virtual FrameTask Exit() => Animate(exitAnimations, GetDefaultExitTransitionAnimation);

    internal static T Instantiate<T>(Transform container) where T : View =>
        GetView<T>()?.Instantiate(container)
        ?? throw new InvalidOperationException($"There is no template {ResourcePath}{typeof(T).Name} to instantiate.");

    protected virtual FrameTask Initialize() => FrameTask.Completed;

    protected abstract ITransitionAnimation? GetDefaultEnterTransitionAnimation();

    protected abstract ITransitionAnimation? GetDefaultExitTransitionAnimation();

    protected virtual void PlaySoundOpen()
    {
    }

    /// <summary>Nothing in the game calls it.</summary>
    protected virtual void PlaySoundClose()
    {
    }

    private async FrameTask Animate(List<InterfaceReference<ITransitionAnimation>> listed, Func<ITransitionAnimation?> getDefault)
    {
        if (IsAnimating)
            return;

        IsAnimating = true;
        try
        {
            transitionTasks.Clear();
            foreach (var entry in listed)
                transitionTasks.Add(PlayAnim(entry.Value));
            transitionTasks.Add(PlayAnim(getDefault()));
            await FrameTask.WhenAll(transitionTasks);
        }
        finally
        {
            IsAnimating = false;
        }
    }

    private async FrameTask PlayAnim(ITransitionAnimation? transition)
    {
        if (transition is null)
            return;

        try
        {
            transition.SetUp(Rect);
            transition.Prepare();
            await transition.PlayAsync();
        }
        catch (Exception) when (this.IsAlive())
        {
            // A broken transition counts as finished. The view's own destruction does get through, and stops whoever awaits it.
        }
    }
}
