/// <summary>A base for tool windows that are dialogs rather than members of the <see cref="DevToolEditor"/>.</summary>
public class ToolWindowsBase : Orn.UI.DialogUI;
