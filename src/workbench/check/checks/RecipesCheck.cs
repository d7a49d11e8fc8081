/*
 * Compares the content folder with the recipes in both directions: a generated file that is not
 * current is a problem, and so is a stray path that no recipe yields.
 */
using Wispshot.Workbench.Stages;

namespace Wispshot.Workbench;

/// <summary>The balance tables and the level files are what their recipes write.</summary>
public sealed class RecipesCheck : ICheck
{
    public string Name => "recipes";

    public IEnumerable<Problem> Inspect(Inspection content)
    {
        // Listed once, since both queries below read it.
        var files = GeneratedContent.Files().ToList();
        return
        [
            .. files.Where(file => !GeneratedContent.IsCurrent(content.Folder, file.Path, file.Text))
                .Select(file => new Problem(file.Path, "", "differs from its recipe; run 'workbench stages'")),
            .. GeneratedContent.Strays(content.Folder, files.Select(file => file.Path))
                .Select(path => new Problem(path, "", "has no recipe")),
        ];
    }
}
