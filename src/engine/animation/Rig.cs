using System.Collections.Concurrent;

namespace Wispshot.Engine;

/// <summary>The bones and animations of a sprite that is cut into pieces. It never changes, so all skeletons share it.</summary>
sealed class Rig
{
    const string RootName = "root";

    static readonly ConcurrentDictionary<Sprite, Rig> Known = new();

    Rig(Sprite sprite)
    {
        List<Bone> bones = [new Bone(RootName, Parent: -1, Offset: default)];
        Slots = [.. sprite.Pieces.Select(piece => new Slot(piece, BoneOf(piece, 0), piece.Data("skin")))];
        if (Slots.Length == 0)
            Slots = [new Slot(sprite, Bone: 0, Skin: null)];
        Bones = [.. bones];
        Animations = sprite.Data("motions") is { } set ? RigAnimation.ReadSet(set, Bones) : [];

        int BoneOf(Sprite piece, int depth)
        {
            if (bones.FindIndex(bone => bone.Piece == piece) is >= 0 and var known)
                return known;
            var name = piece.Data("parent") ?? RootName;
            var parent = sprite.Pieces.FirstOrDefault(other => other.Name == name && other != piece);
            if ((parent is null && name != RootName) || depth > sprite.Pieces.Count)
                throw new InvalidDataException($"In '{sprite}', '{piece.Name}' does not hang on the root by way of '{name}'.");
            var parentBone = parent is null ? 0 : BoneOf(parent, depth + 1);
            bones.Add(new Bone(piece.Name, parentBone, piece.Joint - (parent?.Joint ?? default), piece, AmbientLoop.Read(piece)));
            return bones.Count - 1;
        }
    }

    /// <summary>Every bone comes after its parent.</summary>
    public Bone[] Bones { get; }

    /// <summary>Back to front.</summary>
    public Slot[] Slots { get; }

    public Dictionary<string, RigAnimation> Animations { get; }

    public static Rig Of(Sprite sprite) => Known.GetOrAdd(sprite, static sprite => new Rig(sprite));

    /// <param name="Offset">From the parent's joint, at rest.</param>
    public sealed record Bone(string Name, int Parent, Vector2 Offset, Sprite? Piece = null, AmbientLoop? Loop = null);

    /// <summary>A picture hung on a bone, drawn in the slot's order; a skin can swap it.</summary>
    public readonly record struct Slot(Sprite Picture, int Bone, string? Skin);
}
