/*
 * Enter awaits the old page's exit and destruction before it creates the next, so the two
 * transitions never overlap within one call.
 */
namespace Halvane.UI;

/// <summary>Holds one page at a time.</summary>
[Service(ServiceEntry.Scene)]
public sealed class PageContainer : Component
{
    private Page? _currentPage;

    /// <summary>Nothing in the game calls it.</summary>
    public async FrameTask<T> Enter<T>() where T : Page
    {
        await Exit();
        var page = View.Instantiate<T>(Transform);
        _currentPage = page;
        await page.Enter();
        return page;
    }

    public async FrameTask Exit()
    {
        var page = _currentPage;
        // _currentPage is not cleared after the destruction, so this check also covers a page that
        // is already gone.
        if (!page.IsAlive())
            return;

        await page.Exit();
        page.SceneObject.Destroy();
    }

    protected override void OnCreate() => SceneObject.GetOrAdd<RectMask>();
}
