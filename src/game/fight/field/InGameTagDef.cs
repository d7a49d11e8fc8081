/// <summary>The tags by which things in the field recognise each other when they touch.</summary>
public enum InGameTagDef { Map, MapObstacle, Bullet, Monster, MonsterCollision, FieldObject, RemoveArea }

/// <summary>Turns the game's tags into those that nodes carry.</summary>
public static class GameTagExtension
{
    static Dictionary<InGameTagDef, string> InGameTags => PerRun<Dictionary<InGameTagDef, string>>.Value;

    public static void Install()
    {
        foreach (var tag in Enum.GetValues<InGameTagDef>())
            InGameTags[tag] = tag.ToString();
    }

    public static string? TagName(this InGameTagDef def)
    {
        if (!InGameTags.TryGetValue(def, out var name))
            Orn.Debug.Log($"FindTagName Error[{def}]");
        return name;
    }

    public static bool HasTag(this Node node, InGameTagDef def) => node.Tag == def.TagName();
}
