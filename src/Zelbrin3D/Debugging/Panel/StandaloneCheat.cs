namespace Zelbrin3D;

/// <summary>The root of the debug UI that stays for the run.</summary>
public sealed class StandaloneCheat : DontDestroyComponent<StandaloneCheat>;
