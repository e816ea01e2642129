namespace Zelbrin3D;

/// <summary>A settings asset without fields.</summary>
public sealed class TemplateDatabaseEditor : ScriptableSetting<TemplateDatabaseEditor>;
