using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Wispshot.Engine;

/// <summary>The widths of a sprite's rim, which keeps its size when the middle is stretched.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A turned rectangle of a sprite that can be hit. Its angle is in degrees, counter-clockwise.</summary>
public readonly record struct Hitbox(Vector2 Center, Vector2 Size, float Rotation);

/// <summary>A picture from "content/art", or one piece of it. It never changes, so all runs and threads share it.</summary>
/// <remarks>Its measures are in art units, from its pivot, with y up. Reading them draws nothing.</remarks>
public sealed class Sprite
{
    /// <summary>How many art units make one unit of the field.</summary>
    public const float ArtUnits = 100;

    const string Folder = "art/";

    static readonly ConcurrentDictionary<(string Root, string Path), Sprite> Known = new();

    readonly Dictionary<string, string> _data;

    Sprite(string path, ArtMarkup markup, XElement svg) : this(path, svg, svg.Size(), new SpriteImage(markup, piece: null))
    {
        if (Data("slice") is { } slice && SvgSource.Numbers(slice, 4) is var rim)
            Slice = new Borders(rim[0], rim[1], rim[2], rim[3]);
        Hitboxes = [.. (Data("hitbox") ?? "").Split(';', SvgSource.Tidy).Select(ReadHitbox)];
        Pieces = [.. svg.Groups().Select(ReadPiece).OfType<Sprite>()];

        Sprite? ReadPiece(XElement group, int index) => group.Attribute("data-pivot") is null
            ? null
            : new Sprite(path, group, Size, new SpriteImage(markup, index, IsStill(group)), rigPivot: Pivot);

        // A loop or a parent would move it, and so might the rig's motions.
        bool IsStill(XElement group) =>
            Data("motions") is null && group.Attribute("data-loop") is null && group.Attribute("data-parent") is null;
    }

    Sprite(string path, XElement element, Vector2 size, SpriteImage image, Vector2? rigPivot = null)
    {
        _data = element.DataAttributes();
        (Path, Size, Image) = (path, size, image);
        Name = (rigPivot is null ? System.IO.Path.GetFileName(path) : (string?)element.Attribute("id")) ?? "";
        Pivot = Data("pivot") is { } pivot ? FromFile(SvgSource.Numbers(pivot, 2)) : size / 2;
        Joint = Pivot - (rigPivot ?? Pivot);
        IsHidden = (string?)element.Attribute("display") == "none";
    }

    /// <summary>The resource path of the file.</summary>
    public string Path { get; }

    /// <summary>The last part of the path; for a piece, its id.</summary>
    public string Name { get; }

    /// <summary>The size of the file's frame. A piece has the frame of its rig, though only what it covers is drawn.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on the object's position, from the frame's bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    public Rect Bounds => new(-Pivot, Size);

    /// <summary>All zero if the sprite is not meant to be sliced.</summary>
    public Borders Slice { get; }

    public IReadOnlyList<Hitbox> Hitboxes { get; } = [];

    /// <summary>The pieces of a rig, back to front, each with its pivot on its joint.</summary>
    public IReadOnlyList<Sprite> Pieces { get; } = [];

    /// <summary>Where a piece's pivot lies in the rest pose, from the pivot of its rig.</summary>
    public Vector2 Joint { get; }

    /// <summary>The piece is not shown in the rest pose.</summary>
    public bool IsHidden { get; }

    internal SpriteImage Image { get; }

    /// <summary>The sprite at a resource path, or null.</summary>
    /// <exception cref="InvalidDataException">The file is there but is not one of our pictures.</exception>
    public static Sprite? Find(string path)
    {
        var content = Run.Current.Content;
        path = Run.Current.Catalog.SpriteAliases.GetValueOrDefault(path, path);
        if (!Known.TryGetValue((content.Root, path), out var sprite) && content.Find(Folder + path, ".svg") is { } file)
            sprite = Known.GetOrAdd((content.Root, path), Read(path, file));
        Run.Current.Report(new(ResourceKind.Sprite, path, sprite is not null));
        return sprite;
    }

    /// <summary>Like <see cref="Find"/>, where the content promises that there is one.</summary>
    public static Sprite Require(string path) => Find(path) ?? throw new FileNotFoundException($"There is no sprite '{path}'.");

    /// <summary>The value of the attribute "data-<paramref name="name"/>", or null.</summary>
    public string? Data(string name) => _data.GetValueOrDefault(name);

    /// <summary>The named point, or null.</summary>
    public Vector2? Point(string name) =>
        Data("point-" + name) is { } point ? FromFile(SvgSource.Numbers(point, 2)) - Pivot : null;

    /// <summary>Rasterises in the background, to spare the first drawing a hitch. Does nothing without a display.</summary>
    /// <param name="magnification">How much larger than its own size the sprite will be shown.</param>
    public Task Preload(float magnification = 1) => Run.Current.Options.Display is null
        ? Task.CompletedTask
        : Image.Prepare(Resolution.For(magnification * Resolution.Natural, Resolution.Natural));

    public override string ToString() => Path;

    static Sprite Read(string path, string file)
    {
        try
        {
            var svg = XElement.Load(file);
            return new Sprite(path, new ArtMarkup(file, svg), svg);
        }
        catch (Exception error) when (error is FormatException or System.Xml.XmlException)
        {
            throw new InvalidDataException($"The sprite '{path}' cannot be read: {error.Message}", error);
        }
    }

    Vector2 FromFile(float[] point) => new(point[0], Size.Y - point[1]);

    Hitbox ReadHitbox(string text)
    {
        var box = SvgSource.Numbers(text, 4);
        return new Hitbox(FromFile(box) - Pivot, new(box[2], box[3]), -box.ElementAtOrDefault(4));
    }
}
