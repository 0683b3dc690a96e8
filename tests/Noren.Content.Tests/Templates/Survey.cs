using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Noren.Content.LiveOps;

namespace Noren.Content.Tests.Templates;

/// <summary>Everything that designers have set: it follows each designer field through templates, assets, records and lists.</summary>
internal sealed class Survey
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext _nullability = new();

    /// <summary>Starts from the running scene and from every template that the content keeps in a static property.</summary>
    public Survey()
    {
        Visit(SceneObject.FindAll<Transform>(includeInactive: true), "scene");

        // The live-operations templates find one another in their own scene, so only that scene can vouch for them.
        var owners = typeof(NorenGame).Assembly.GetTypes().Where(type => type.Namespace != typeof(LiveOpsApp).Namespace);
        foreach (var property in owners.SelectMany(type => type.GetProperties(Statics)))
        {
            if (property.PropertyType == typeof(Template))
                Visit(property.GetValue(null), property.Name);
        }
    }

    /// <summary>The places that hold nothing although their type says that they must.</summary>
    public List<string> Gaps { get; } = [];

    public IEnumerable<T> All<T>() => _seen.OfType<T>();

    /// <param name="host">The component that holds the value. A row's template looks for its screen among its parents.</param>
    private void Visit(object? value, string place, Component? host = null)
    {
        if (value is null or Delegate or Type || value.GetType() is { IsPrimitive: true } or { IsEnum: true } || !_seen.Add(value))
            return;

        switch (value)
        {
            case string:
                break;
            case Template template:
                Visit(template.BuildDormant(host?.Transform), place);
                break;
            case SceneObject sceneObject:
                Visit(sceneObject.Components, place);
                Visit(sceneObject.Transform.Children.ToArray(), place);
                break;
            case Component component:
                VisitFields(component, DesignerAttribute.FieldsOf(component.GetType()), component.ToString(), component);
                Visit(component.SceneObject, place);
                break;
            case IEnumerable items:
                foreach (var item in items)
                    Visit(item, place, host);
                break;
            case DataAsset or ITuple:
            case not Asset when value.GetType().Assembly.GetName().Name!.StartsWith("Noren", StringComparison.Ordinal):
                VisitFields(value, SettingsOf(value.GetType()), place, host);
                break;
        }
    }

    /// <summary>A plain record of settings marks no field, since all of them are the designer's.</summary>
    private static IEnumerable<FieldInfo> SettingsOf(Type type) =>
        DesignerAttribute.FieldsOf(type).Any() ? DesignerAttribute.FieldsOf(type) : DesignerAttribute.AllFieldsOf(type);

    private void VisitFields(object owner, IEnumerable<FieldInfo> fields, string place, Component? host)
    {
        foreach (var field in fields)
        {
            var (value, declared) = (field.GetValue(owner), _nullability.Create(field));
            var element = declared.ElementType ?? declared.GenericTypeArguments.SingleOrDefault(_ => value is IList);
            if (value is null ? IsRequired(declared) : IsRequired(element) && ((IEnumerable)value).Cast<object?>().Contains(null))
                Gaps.Add($"{place}: {field.Name}");
            Visit(value, $"{place}: {field.Name}", host);
        }
    }

    private static bool IsRequired(NullabilityInfo? type) => type?.ReadState == NullabilityState.NotNull;
}
