using static Kit;

/// <summary>Plays a shot, a hit and a kill out of sight as the scene opens, so that the first real ones run smoothly.</summary>
/// <remarks>A graphics driver compiles a program for each way of drawing when it first meets it, which costs frames.</remarks>
sealed class FightRehearsal(IEnumerable<Component> hudPatterns) : Component
{
    const float Seconds = 0.6f;

    static readonly string[] Effects = [FieldPaths.Impact, FieldPaths.Bounce, FieldPaths.DeathBlue, FieldPaths.Bullet(1, 1)];

    protected override void OnStarted()
    {
        var field = new Node("Field") { LocalScale = new(Sprite.ArtUnits), LocalRotation = 20 };
        var ghost = Picture("Fx/Spark");
        ghost.Material = Material.Flash(Color.White, 1);
        Node.Holding(field, ghost, Plate(Theme.Red.WithAlpha(0.5f), radius: 9).Sized(96, 18));
        foreach (var path in Effects)
            Template.Find(path)?.Instantiate(field).SetActive(true);
        foreach (var pattern in hudPatterns)
            pattern.Node.Copy(Node).GetInChildren<Label>()?.Text = "0";
        CallAfter(Seconds, Node.Destroy);
    }
}
