using System.Reflection;

namespace Noren.Engine.Scenes;

/// <summary>
/// Marks a field that templates set. Cloning copies these fields only, and the content test
/// wants each one set unless it is nullable. On an auto-property, write <c>[field: Designer]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DesignerAttribute : Attribute
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        AllFieldsOf(type).Where(field => field.IsDefined(typeof(DesignerAttribute)));

    internal static IEnumerable<FieldInfo> AllFieldsOf(Type? type) =>
        type is null ? [] : AllFieldsOf(type.BaseType).Concat(type.GetFields(OwnFields));
}
