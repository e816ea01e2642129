using SoundSmith;

if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Synthesizes the game's sounds into a folder.");
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/SoundSmith -- content/sounds");
    return 2;
}

try
{
    Directory.CreateDirectory(folder);
    foreach (var clip in BoardSounds.All().Concat(BoosterSounds.All()).Concat(ScreenSounds.All()))
    {
        var path = Path.Combine(folder, clip.Name + ".wav");
        WavFile.Write(path, clip.Master());
        Console.WriteLine(path);
    }

    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
