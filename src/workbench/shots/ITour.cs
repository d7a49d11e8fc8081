namespace Wispshot.Workbench;

/// <summary>A walk through some screens. Every class that implements this is walked by the verbs "shots" and "check".</summary>
public interface ITour
{
    /// <summary>One lower-case word, with which the names of its pictures begin.</summary>
    string Name { get; }

    void Walk(Album album);
}
