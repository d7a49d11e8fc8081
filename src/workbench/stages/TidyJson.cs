using Orn.JsonIO;

namespace Wispshot.Workbench.Stages;

/// <summary>Writes records for people and for diffs: one row a line, without what the reader would ignore.</summary>
static class TidyJson
{
    /// <param name="depth">How many levels are spread over lines; anything deeper stays on its line.</param>
    public static string Write(DataNode root, int depth) => Spread(Prune(root), depth, "") + "\n";

    public static DataNode Of(object record) => JsonWriter.ToJson(null, record);

    static DataNode Prune(DataNode node)
    {
        if (node.Kind != DataKind.Object)
            return node.Kind == DataKind.Array ? DataNode.Of(node.Children.Select(Prune)) : node;

        var pruned = DataNode.NewObject();
        foreach (var (index, child) in node.Children.Index())
        {
            var isUnusedAction = child["Using"].Text == bool.FalseString;
            if (child.Kind != DataKind.Null && !isUnusedAction)
                pruned[node.KeyAt(index)] = Prune(child);
        }

        return pruned;
    }

    static string Spread(DataNode node, int depth, string indent)
    {
        if (depth == 0 || node.Count == 0)
            return node.ToString();

        var (isObject, inner) = (node.Kind == DataKind.Object, indent + "  ");
        var lines = node.Children.Select((child, index) =>
            inner + (isObject ? $"{DataNode.Of(node.KeyAt(index))}: " : "") + Spread(child, depth - 1, inner));
        return $"{(isObject ? '{' : '[')}\n{string.Join(",\n", lines)}\n{indent}{(isObject ? '}' : ']')}";
    }
}
