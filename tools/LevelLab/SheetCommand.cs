/*
 * Paints the given levels into one PNG, in a grid with a name and screw count under each. The
 * action passes the options to Sheet, which checks the output place and the font first, loads the
 * levels, and has Paint draw them before it writes the file. Files that do not load are left off
 * the sheet, but still make the exit code 1.
 */
using SkiaSharp;

namespace LevelLab;

internal sealed class SheetCommand : Command
{
    private const int SheetWidth = 1800;
    /// <summary>
    /// Also the least width of a picture, whatever --size asks for.
    /// </summary>
    private const int LabelHeight = 34;
    private const float LabelSize = 18;

    private static readonly SKColor Ground = new(0xDC, 0xE6, 0xF5);
    private static readonly SKColor Ink = new(0x2B, 0x30, 0x48);

    /// <summary>Shows the three sides that the starting view hides.</summary>
    private static readonly Quaternion FromBehind = Rotations.Euler(30, 0, 0) * Rotations.Euler(0, 180, 0);

    public SheetCommand() : base("sheet", "Paint levels side by side on a labelled contact sheet.")
    {
        var files = new LevelFilesArgument();
        var output = new Option<string>("--out")
        {
            Description = "The PNG to write.",
            Required = true,
            Validators = { EmptyName.Refuse("a file") },
        };
        var size = new WholeNumberOption("--size", byDefault: 300, least: 1) { Description = "The width of one picture." };
        var back = new Option<bool>("--back") { Description = "Also show each level from behind and below." };
        Add(files);
        Add(output);
        Add(size);
        Add(back);
        SetAction(given =>
        {
            try
            {
                return Sheet(
                    given.GetRequiredValue(files), given.GetRequiredValue(output), given.GetValue(size), given.GetValue(back));
            }
            catch (OutputPlaceException refusal)
            {
                ErrorLine.Write(refusal.Message);
                return 1;
            }
        });
    }

    private static int Sheet(string[] files, string sheetFile, int size, bool back)
    {
        // A place that cannot take the sheet is refused before the painting, which can take a while.
        OutputPlace.CheckFile(sheetFile);

        // Without its font the sheet would carry no labels.
        SKTypeface typeface;
        try
        {
            typeface = Font.Bold.Typeface;
        }
        catch (ContentException error)
        {
            ErrorLine.Write(error.Message);
            return 1;
        }

        // TryLoad prints the reason and gives null for a bad file. OfType then drops the nulls, so
        // the good levels still get their sheet.
        var drafts = Array.ConvertAll(files, LevelFilesArgument.TryLoad);
        LevelLayout[] levels = [.. drafts.OfType<LevelDraft>().Select(draft => draft.Layout)];
        Quaternion[] views = back ? [Quaternion.Identity, FromBehind] : [Quaternion.Identity];
        // Paint divides by the number of columns, which would be 0 without levels; no file is
        // written then.
        if (levels.Length > 0)
        {
            // Keeps one cell within the sheet: a picture is 34 to 1800 wide, or at most 900 with
            // --back, where two stand side by side.
            var sheet = Paint(levels, views, Math.Clamp(size, LabelHeight, SheetWidth / views.Length), typeface);
            OutputPlace.WriteFile(sheetFile, () => AtomicFile.Write(sheetFile, sheet.ToPng()));
        }

        // Fewer levels than drafts means that some file did not load.
        return levels.Length == drafts.Length ? 0 : 1;
    }

    private static Pixels Paint(LevelLayout[] levels, Quaternion[] views, int size, SKTypeface typeface)
    {
        int cellWidth = size * views.Length, cellHeight = size + LabelHeight;
        // The rows are rounded up. At the default size of 300, 6 columns fit, so 7 levels take (7
        // + 5) / 6 = 2 rows. With --back a cell is 600 wide and 3 fit.
        int columns = Math.Min(levels.Length, SheetWidth / cellWidth), rows = (levels.Length + columns - 1) / columns;
        using var font = new SKFont(typeface, LabelSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        return Pixels.Paint(columns * cellWidth, rows * cellHeight, canvas =>
        {
            canvas.Clear(Ground);
            foreach (var (index, level) in levels.Index())
            {
                // Fills row by row: with 6 columns, index 7 goes to column 1 of row 1, both
                // counted from 0.
                int left = index % columns * cellWidth, top = index / columns * cellHeight;
                foreach (var (place, view) in views.Index())
                {
                    // Has to describe the bytes as LevelPicture gives them, size by size pixels of
                    // four bytes, or the copy would come out garbled.
                    var format = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
                    using var image = SKImage.FromPixelCopy(format, LevelPicture.Paint(level, size, view).Data);
                    canvas.DrawImage(image, left + place * size, top, SKSamplingOptions.Default);
                }

                string label = $"{level.Name} ({level.Screws.Count})";
                // The height given is the text's baseline: 18 below the picture leaves 16 of the
                // label's 34 for the strokes that hang lower.
                canvas.DrawText(label, left + cellWidth / 2f, top + size + LabelSize, SKTextAlign.Center, font, ink);
            }
        });
    }
}
