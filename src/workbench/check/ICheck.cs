namespace Wispshot.Workbench;

/// <summary>One kind of fault to look for in the content. The verb "check" runs every class that implements this.</summary>
public interface ICheck
{
    /// <summary>One lower-case word.</summary>
    string Name { get; }

    IEnumerable<Problem> Inspect(Inspection content);
}

/// <summary>Something wrong, with the resource and the entry in it where it is to be mended.</summary>
public sealed record Problem(string File, string Entry, string Message)
{
    public override string ToString() => Entry == "" ? $"{File}: {Message}" : $"{File}: {Entry}: {Message}";
}
