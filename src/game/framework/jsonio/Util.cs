using System.Collections.Concurrent;
using System.Reflection;

namespace Orn.JsonIO;

/// <summary>What the reader and the writer share: the walk over mapped members, and the plain-text data files.</summary>
public static class Util
{
    /// <summary>The usual choice of fields: those of the instance, whatever their visibility.</summary>
    public const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public const BindingFlags PublicFields = BindingFlags.Instance | BindingFlags.Public;

    internal const string DateFormat = "yyyy-MM-dd HH:mm";

    static readonly ConcurrentDictionary<(Type Type, BindingFlags Flags), FieldProp[]> Members = new();

    /// <summary>Visits the chosen fields and then the public properties, each in the order of declaration.</summary>
    public static void EnumFields(DataNode root, object obj, IEnumFieldsWithJson callback, BindingFlags bindingAttr)
    {
        foreach (var member in MembersOf(obj.GetType(), bindingAttr))
            callback.OnField(root, obj, member, bindingAttr);
    }

    public static void EnumFields(Type type, Action<FieldProp> callback, BindingFlags bindingAttr) =>
        Array.ForEach(MembersOf(type, bindingAttr), callback);

    public static bool IsGenericList(Type type) => IsInstanceOf(type, typeof(List<>));

    public static bool IsGenericListDicKeyValue(Type type) => IsInstanceOf(type, typeof(Dictionary<,>));

    public static bool IsNullable(Type type) => IsInstanceOf(type, typeof(Nullable<>));

    public static bool IsDataSerializable(Type type) => type.IsDefined(typeof(DataSerializableAttribute), inherit: false);

    public static string FilePath(string localPath) => Path.Combine(Run.Current.DataFolder, localPath);

    public static string AppDataFilePath(string localPath) => FilePath(localPath + ".appdata");

    /// <summary>Empty when there is no such file.</summary>
    public static string ReadTextFile(string localPath) =>
        AppDataFilePath(localPath) is var path && File.Exists(path) ? BoundedFile.ReadAllText(path) : "";

    public static void WriteTextFile(string localPath, string txt) => AtomicFile.Write(AppDataFilePath(localPath), txt);

    /// <summary>Splits "a/b/c" into the steps a, b and the key c. A leading slash belongs to the key.</summary>
    internal static bool TrySplitPath(string name, out string head, out string rest)
    {
        var slash = name.IndexOf('/');
        (head, rest) = slash > 0 ? (name[..slash], name[(slash + 1)..]) : ("", name);
        return slash > 0;
    }

    static bool IsInstanceOf(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    static FieldProp[] MembersOf(Type type, BindingFlags flags) => Members.GetOrAdd((type, flags), static key =>
    [
        .. Mapped(key.Type.GetFields(key.Flags), FieldProp.Create),
        .. Mapped(key.Type.GetProperties(), FieldProp.Create),
    ]);

    static IEnumerable<FieldProp> Mapped<T>(T[] members, Func<T, DataNameAttribute, FieldProp> create) where T : MemberInfo =>
        from member in members
        let attribute = member.GetCustomAttribute<DataNameAttribute>()
        where attribute is not null
        orderby Ancestry(member.DeclaringType), member.MetadataToken
        select create(member, attribute);

    static int Ancestry(Type? type) => type is null ? 0 : 1 + Ancestry(type.BaseType);
}
