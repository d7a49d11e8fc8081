namespace Orn.UI;

/// <summary>A touch area: it draws nothing, but takes the pointer over its whole rectangle.</summary>
public sealed class InvisibleUIGraphic : Graphic;
