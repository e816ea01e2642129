using System.Runtime.CompilerServices;

namespace Halvane.Engine;

/// <summary>Marks what a frame task may await: things that resume on the frame loop.</summary>
public interface IFrameAwaiter : INotifyCompletion;
