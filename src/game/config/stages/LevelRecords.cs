using Orn.JsonIO;

namespace Datastructure;

/// <summary>What all records of the level files share: their version, their JSON form and the source of their names.</summary>
public static class LevelRecords
{
    public const int Version = 2;

    public static string ToJson(object record) => JsonWriter.WriteToString(record);

    public static T FromJson<T>(string text) where T : class =>
        JsonReader.ReadFromString<T>(text) ?? throw new InvalidDataException($"The text holds no {typeof(T).Name}.");

    public static T DeepCopy<T>(T record) where T : class => FromJson<T>(ToJson(record));

    /// <summary>Whether an exception from reading a level file means that the file is at fault, not the code.</summary>
    public static bool IsUnreadable(Exception error) =>
        JsonReader.IsReadError(error) || error is InvalidDataException || AtomicFile.IsFileError(error);

    /// <summary>The clock's ticks in hexadecimal, moved on where needed so that no name is given twice.</summary>
    public static string NewName()
    {
        var last = PerRun<LastName>.Value;
        last.Ticks = Math.Max(Clock.LocalNow.Ticks, last.Ticks + 1);
        return last.Ticks.ToString("x");
    }

    /// <summary>The last name given in this run, so that two taken in one tick still differ.</summary>
    sealed class LastName
    {
        public long Ticks { get; set; }
    }
}
