using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Zelbrin3D.Desktop;

/// <summary>
/// Uses the frames of the first loading screen, a slice of each, to do what would otherwise make play stutter:
/// reading drawings, making glyphs, and having the driver compile shaders.
/// </summary>
internal sealed class Preloader(MeshPainter meshes, QuadPainter quads)
{
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(8);

    private IEnumerator<Texture>? _textures;

    public bool IsDone { get; private set; }

    /// <summary>Call it with the frame's target bound, before anything is drawn.</summary>
    public void Advance(float density)
    {
        if (IsDone)
            return;

        if (_textures is null)
        {
            _textures = BuiltInTextures.Prepare().GetEnumerator();
            meshes.WarmUp();
            return;
        }

        Log.Guard((Preloader: this, density), static call => call.Preloader.LoadSome(call.density));
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A slice of the host's frame is measured by the wall clock; play never sees it.")]
    private void LoadSome(float density)
    {
        for (long start = Stopwatch.GetTimestamp(); !IsDone && Stopwatch.GetElapsedTime(start) < Slice;)
        {
            if (_textures!.MoveNext())
                quads.Preload(_textures.Current, density);
            else
                IsDone = true;
        }
    }
}
