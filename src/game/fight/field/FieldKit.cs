/// <summary>The pieces that the field's templates are built from. Lengths are in field units.</summary>
public static class FieldKit
{
    /// <summary>The layer in which the level tool picks objects.</summary>
    public const string Layer = "FightFieldView";

    /// <summary>Sorting orders. Stage files place monsters, parts and obstacles well below these.</summary>
    public const int GuideOrder = 100, HeroOrder = 110, ArrowOrder = 120, EffectOrder = 130;

    public static Node Tagged(string name, InGameTagDef tag) => new(name) { Tag = tag.ToString(), Layer = Layer };

    public static SpriteRenderer Drawing(string name, string? picture, Color? color = null, int order = 0) =>
        new Node(name).Add(new SpriteRenderer
        {
            Sprite = picture is null ? null : Sprite.Require(picture), Color = color ?? Color.White, SortingOrder = order,
        });

    public static ParticleRenderer Emitter(ParticleStyle style, int order = EffectOrder, bool playOnEnable = true) =>
        new Node("Particles").Add(new ParticleRenderer(style) { SortingOrder = order, PlayOnEnable = playOnEnable });

    /// <summary>The boxes that the artist has drawn round what an arrow can hit.</summary>
    public static Collider[] CollidersOf(Sprite sprite, bool triggers) =>
    [
        .. sprite.Hitboxes.Select(box => new Collider
        {
            Center = box.Center / Sprite.ArtUnits, Size = box.Size / Sprite.ArtUnits, Angle = box.Rotation, IsTrigger = triggers,
        }),
    ];

    /// <summary>A named point of a picture.</summary>
    public static Vector2 PointOf(Sprite sprite, string name) =>
        (sprite.Point(name) ?? throw new InvalidDataException($"'{sprite}' has no point '{name}'.")) / Sprite.ArtUnits;

    /// <summary>Adds a track that fills a picture with white, from not at all (0) to wholly (1).</summary>
    public static Clip Flash(this Clip clip, SpriteRenderer picture, params Keyframe[] keys) =>
        clip.Track(phase => picture.Material = Material.Flash(Color.White, phase), keys);

    extension<T>(T part) where T : IOnNode
    {
        public T Standing(Vector2 position)
        {
            part.Node.LocalPosition = position.WithZ();
            return part;
        }

        public T Resized(float x, float y)
        {
            part.Node.LocalScale = new Vector3(x, y, 1);
            return part;
        }
    }
}
