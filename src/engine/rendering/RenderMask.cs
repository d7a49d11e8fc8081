namespace Wispshot.Engine;

/// <summary>Confines the masked renderers below it to its node's rectangle.</summary>
public sealed class RenderMask : Component;
