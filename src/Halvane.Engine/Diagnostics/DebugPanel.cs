/*
 * Puts a sheet with a title, a code prompt and a scrolling list on a canvas of its own. Create
 * turns each category into a heading template followed by one template per option, all in _rows,
 * and the ScrollList asks the panel, as its source, for their number, height and cells. Show
 * decides whether the prompt or the list is seen, as both fill the same area. A submitted code
 * goes to TryCode, which records whether it matched and calls Show again.
 */
namespace Halvane.Engine;

/// <summary>Lists an object's public values and operations by category, for a tester to read, edit and run.</summary>
public sealed class DebugPanel : Component, IScrollListSource
{
    private const float TitleHeight = 140;

    private readonly string _entryCode;
    private readonly SceneObject _sheet, _prompt;
    private readonly InputField _codeField;
    private readonly ScrollList _list;
    private readonly List<Template<DebugRow>> _rows = [];
    private bool _wasCodeEntered;

    private DebugPanel(Transform canvas, string entryCode)
    {
        _entryCode = entryCode;
        _sheet = canvas.AddArea("Sheet").Fill(DebugLook.Sheet).SceneObject;
        // Only the sheet is switched on and off; the panel itself sits on the canvas above it.
        _sheet.SetActive(false);
        Page = _sheet.Transform.AddArea("Page");
        AddTitle(Page);

        // The top inset of 140 replaces the margin of 36 there, which keeps the list and the
        // prompt below the title.
        var body = new Insets(DebugLook.Margin) with { Top = TitleHeight };
        // The list gets its source while _rows is still empty; Create fills it afterwards, and
        // Show reloads the list.
        _list = Page.AddArea("Options", body).SceneObject.Add(new ScrollList { Source = this });
        _prompt = Page.AddArea("Prompt", body).SceneObject;
        _codeField = AddCodeField(_prompt.Transform);
    }

    /// <summary>Everything on the sheet. It fills the screen unless the game fits it to a smaller area.</summary>
    public RectTransform Page { get; }

    public bool IsShowing => _sheet.ActiveSelf;

    /// <summary>A hidden panel that lives for the run, and registers itself as a service.</summary>
    /// <param name="entryCode">Asked for once a run; when it is empty, nothing is asked.</param>
    public static DebugPanel Create(object optionsContainer, Sorting sorting, string entryCode = "")
    {
        var canvas = Canvas.New("Debug Panel", sorting);
        var panel = canvas.SceneObject.Add(new DebugPanel(canvas.Transform, entryCode));
        // GroupBy keeps categories in the order of their first option, and options in declared
        // order within each.
        foreach (var category in DebugOption.Of(optionsContainer).GroupBy(option => option.Category))
        {
            panel._rows.Add(new(() => DebugRow.BuildHeading(category.Key)));
            panel._rows.AddRange(category.Select(option => new Template<DebugRow>(() => DebugRow.Build(option))));
        }

        canvas.SceneObject.KeepAcrossScenes();
        return panel;
    }

    public void Show(bool requireEntryCode = true)
    {
        // Passing false skips the prompt for this call only, without marking the code as entered,
        // so a later Show() can still ask.
        bool isLocked = requireEntryCode && _entryCode.Length > 0 && !_wasCodeEntered;
        // Clears what was typed before, so a wrong code does not stay in the field.
        _codeField.SetTextWithoutNotify("");
        _prompt.SetActive(isLocked);
        _list.SceneObject.SetActive(!isLocked);
        _sheet.SetActive(true);
        _list.Reload();
    }

    public void Hide() => _sheet.SetActive(false);

    int IScrollListSource.GetNumberOfCells(ScrollList scroller) => _rows.Count;

    float IScrollListSource.GetCellViewSize(ScrollList scroller, int dataIndex) => DebugRow.Height;

    CellView IScrollListSource.GetCellView(ScrollList scroller, int dataIndex, int cellIndex) =>
        scroller.TakeCell(_rows[dataIndex]);

    protected override void OnCreate() => Services.Register(this);

    private void AddTitle(Transform page)
    {
        var title = page.AddArea("Title")
            .Place(Anchor.Top, 0, -TitleHeight / 2, Screen.Width - 2 * DebugLook.Margin, TitleHeight);
        title.AddText("Debug", DebugLook.Heading with { Size = 56, Color = Rgba.White }, Anchor.Left);
        // AsButton fills the face with the accent colour, which is replaced here.
        title.AddAtRight("Close", 230).AsButton("Close", Hide).Face.Color = DebugLook.Off;
    }

    private InputField AddCodeField(Transform prompt)
    {
        prompt.AddArea("Question").Place(0, 100, 700, 80).AddText("Entry code", DebugLook.Heading, Anchor.Center);
        var field = prompt.AddArea("Code").Place(0, 0, 500, 100).AsField(isSecret: true);
        field.Submitted += TryCode;
        return field;
    }

    private void TryCode(string code)
    {
        // After a wrong code, Show finds the panel still locked and asks again; after the right
        // one, it brings up the list.
        _wasCodeEntered = code == _entryCode;
        Show();
    }
}
