/*
 * Synthesizes the clips of three sound lists and writes each one as a .wav named after it into the
 * folder given on the command line, printing its path once it is written.
 */
using SoundSmith;

var folder = new Argument<string>("folder")
{
    Description = "The folder to write the sounds into, such as content/sounds.",
    Validators = { EmptyName.Refuse("a folder") },
};
var root = new RootCommand("Synthesizes the game's sounds into a folder.") { folder };
root.SetAction(given => WriteAll(given.GetRequiredValue(folder)));
return CommandLineRun.Invoke(root, args);

static int WriteAll(string folder)
{
    try
    {
        OutputPlace.Check(folder);
        OutputPlace.WriteInto(folder, () => Directory.CreateDirectory(folder));
        foreach (var clip in BoardSounds.All().Concat(BoosterSounds.All()).Concat(ScreenSounds.All()))
        {
            var path = Path.Combine(folder, clip.Name + ".wav");
            OutputPlace.WriteFile(path, () => WavFile.Write(path, clip.Master()));
            Console.WriteLine(path);
        }

        return 0;
    }
    catch (OutputPlaceException refusal)
    {
        // A refusal part-way ends the loop at that clip, and nothing here removes the files
        // written before it.
        ErrorLine.Write(refusal.Message);
        return 1;
    }
}
