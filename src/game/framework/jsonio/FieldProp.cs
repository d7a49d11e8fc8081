using System.Reflection;

namespace Orn.JsonIO;

/// <summary>One mapped member: a field or a property, with its attribute.</summary>
public readonly record struct FieldProp(FieldInfo? field, PropertyInfo? prop, DataNameAttribute attr)
{
    public Type? FieldType => this.@field?.FieldType ?? prop?.PropertyType;

    public static FieldProp Create(FieldInfo field, DataNameAttribute attr) => new(field, null, attr);

    public static FieldProp Create(PropertyInfo prop, DataNameAttribute attr) => new(null, prop, attr);

    public object? GetValue(object obj) => field is not null ? field.GetValue(obj) : prop?.GetValue(obj);

    /// <summary>What a setter throws reaches the caller as it was thrown.</summary>
    public void SetValue(object obj, object? v)
    {
        field?.SetValue(obj, v);
        prop?.SetValue(obj, v, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}

/// <summary>Visits the mapped members of a record together with the record's JSON object.</summary>
public interface IEnumFieldsWithJson
{
    void OnField(DataNode root, object obj, FieldProp f, BindingFlags bindingAttr);
}
