using System.Reflection;

/// <summary>Reads and writes an object's fields by name, whatever their visibility.</summary>
public static class ReflectionUtil
{
    public static object? GetFieldValue(object obj, string name) => Field(obj, name).GetValue(obj);

    public static void SetFieldValue(object obj, string name, object? value) => Field(obj, name).SetValue(obj, value);

    static FieldInfo Field(object obj, string name) =>
        obj.GetType().GetField(name, Orn.JsonIO.Util.InstanceFields) ?? throw new MissingFieldException(obj.GetType().Name, name);
}
