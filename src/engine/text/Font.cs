using System.Collections.Concurrent;
using SkiaSharp;

namespace Wispshot.Engine;

/// <summary>A typeface from "content/font". The other fonts there supply the characters that it lacks.</summary>
/// <remarks>It never changes, so all runs and threads share it.</remarks>
public sealed class Font
{
    const string Folder = "font";
    const float MeasuringSize = 100;
    const int MissingCharacter = '□';

    static readonly ConcurrentDictionary<ContentFolder, Font[]> Families = new();

    readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    readonly ConcurrentDictionary<ushort, SKTextBlob> _shapes = new();
    readonly SKTypeface _typeface;
    readonly SKFont _measuring;
    readonly ContentFolder _content;

    Font(ContentFolder content, string path, string file)
    {
        (_content, Path) = (content, path);
        _typeface = SKTypeface.FromFile(file) ?? throw new InvalidDataException($"The font '{path}' cannot be read.");
        _measuring = AtSize(MeasuringSize);

        // Numbers change while they are shown, so their glyphs are made before any frame needs one.
        for (var digit = '0'; digit <= '9'; digit++)
            if (_measuring.ContainsGlyph(digit))
                ShapeOf(_glyphs.GetOrAdd(digit, Own(this, digit)).Id);
    }

    /// <summary>The font with the most characters.</summary>
    public static Font Default => Family(Run.Current.Content) is [var fullest, ..]
        ? fullest
        : throw new FileNotFoundException("The content has no font.");

    public string Path { get; }

    /// <summary>The font at a resource path such as "font/Title", or null.</summary>
    public static Font? Find(string path) => Array.Find(Family(Run.Current.Content), font => font.Path == path);

    /// <summary>Whether this font or one that stands in for it has the character.</summary>
    public bool CanShow(int character) => Supplier(character) is not null;

    internal Glyph GlyphOf(int character) =>
        _glyphs.GetOrAdd(character, static (character, font) => font.Measure(character), this);

    /// <summary>One glyph at <see cref="ShapeSize"/>, made once, to be drawn at any size through the canvas's matrix.</summary>
    internal SKTextBlob ShapeOf(ushort glyph) => _shapes.GetOrAdd(glyph, static (glyph, font) =>
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], font._measuring, default);
        return builder.Build()!;
    }, this);

    internal const float ShapeSize = MeasuringSize;

    internal SKFont AtSize(float size) =>
        new(_typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    static Font[] Family(ContentFolder content) => Families.GetOrAdd(content, static content =>
    [
        .. ((string[])[".otf", ".ttf"])
            .SelectMany(extension => content.List(Folder, extension)
                .Select(path => new Font(content, path, content.Find(path, extension)!)))
            .OrderByDescending(font => font._typeface.GlyphCount),
    ]);

    Font? Supplier(int character) =>
        Family(_content).Prepend(this).FirstOrDefault(font => font._measuring.ContainsGlyph(character));

    Glyph Measure(int character)
    {
        if (Supplier(character) is not { } font)
            return character == MissingCharacter ? new Glyph(this, 0, 1) : GlyphOf(MissingCharacter);
        return Own(font, character);
    }

    static Glyph Own(Font font, int character)
    {
        var id = font._measuring.GetGlyph(character);
        return new Glyph(font, id, font._measuring.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}

/// <summary>The shape of a character in some font, and how far it moves the pen at size 1.</summary>
readonly record struct Glyph(Font Font, ushort Id, float Advance);
