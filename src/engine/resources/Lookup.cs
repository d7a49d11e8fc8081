namespace Wispshot.Engine;

/// <summary>What a resource path can name.</summary>
public enum ResourceKind { Template, Sprite, Sound, Animation, Text }

/// <summary>One request for a resource, and how it went.</summary>
/// <param name="Owner">For an animation, the path of the rig that was to play it.</param>
public readonly record struct Lookup(ResourceKind Kind, string Path, bool IsFound, string Owner = "");
