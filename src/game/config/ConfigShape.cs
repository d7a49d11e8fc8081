using System.Collections;
using System.Collections.Concurrent;
using Orn.JsonIO;

/// <summary>What the document must be beyond what the reader asks of it, which takes a null in a table for a row.</summary>
static class ConfigShape
{
    /// <summary>The mapped members of each type that can hold rows: lists, and records with lists in them.</summary>
    static readonly ConcurrentDictionary<Type, FieldProp[]> Holders = new();

    /// <summary>Walks every mapped member of a record, and of the records in it, down to the last row of every table.</summary>
    /// <exception cref="FormatException">A table holds a null where a row belongs.</exception>
    public static void RequireRows(object record, string table = "")
    {
        foreach (var member in HoldersOf(record.GetType()))
        {
            var name = member.attr.Name.Length == 0 ? table : member.attr.Name;
            switch (member.GetValue(record))
            {
                case IList rows:
                    foreach (var row in rows)
                        RequireRow(row, name);
                    break;
                case { } value:
                    RequireRows(value, name);
                    break;
            }
        }
    }

    static void RequireRow(object? row, string table)
    {
        if (row is null)
            throw new FormatException($"The table {table} holds a null where a row belongs.");
        if (Util.IsDataSerializable(row.GetType()))
            RequireRows(row, table);
    }

    static FieldProp[] HoldersOf(Type type) => Holders.GetOrAdd(type, static type =>
    {
        List<FieldProp> holders = [];
        Util.EnumFields(type, member =>
        {
            if (member.FieldType is { } kind && (Util.IsGenericList(kind) || Util.IsDataSerializable(kind)))
                holders.Add(member);
        }, Util.InstanceFields);
        return [.. holders];
    });
}
