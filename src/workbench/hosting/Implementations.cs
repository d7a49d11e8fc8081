namespace Wispshot.Workbench;

/// <summary>Finds the tours and the checks, so that adding one takes no more than adding its file.</summary>
static class Implementations
{
    public static List<T> Of<T>(Func<T, string> name) =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!)
            .OrderBy(name, StringComparer.Ordinal),
    ];
}
