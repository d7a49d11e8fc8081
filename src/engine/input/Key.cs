namespace Wispshot.Engine;

/// <summary>The keys that do something other than type. Letters are here for the editing shortcuts.</summary>
public enum Key { Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, Shift, Control, A, C, V, X }

/// <summary>The buttons of the mouse. Only the left one works the interface.</summary>
public enum PointerButton { Left, Right }
