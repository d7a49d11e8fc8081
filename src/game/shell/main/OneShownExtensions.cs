/// <summary>Holders that show one of their children at a time, and make each only when it is first wanted.</summary>
static class OneShownExtensions
{
    /// <summary>Shows the copy of a template, named as the last part of its path, and hides the other children.</summary>
    public static Node ShowOnly(this Node holder, string template)
    {
        var name = template[(template.LastIndexOf('/') + 1)..];
        foreach (var child in holder.Children)
            child.SetActive(child.Name == name);
        return holder.Find(name)
            ?? Template.Find(template)?.Instantiate(holder).Named(name)
            ?? throw new InvalidOperationException($"There is no template {template}.");
    }
}
