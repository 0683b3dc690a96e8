/*
 * Clones in two passes. CopyTree first builds the objects with dormant components and records each
 * original with its copy; only then does CopyFields fill in the values, so a reference between any
 * two parts of the tree finds its copy, whichever was made first. The root is held from before its
 * activation until all fields are set, and then released.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Noren.Engine.Scenes;

/// <summary>Copies a live tree of objects. Assets and references to the outside are shared; the rest is copied.</summary>
internal sealed class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];

    /// <summary>
    /// Compares by identity: two references to one object end as two references to one copy, while
    /// equal but separate objects stay separate.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _sources = [];

    public static SceneObject Clone(SceneObject source, Transform? parent)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source, parent, isRoot: true);
        foreach (var component in cloner._sources)
            cloner.CopyFields(component, cloner._copies[component]);
        copy.Release();
        return copy;
    }

    private SceneObject CopyTree(SceneObject source, Transform? parent, bool isRoot)
    {
        // Taken before the copy is made. If the parent is the source's own transform, the copy
        // becomes another child of the source and must not be cloned in turn.
        var children = source.Transform.Children.ToArray();
        var copy = new SceneObject(source.Name, parent, source.Transform is RectTransform) { Tag = source.Tag, Layer = source.Layer };
        if (isRoot)
            copy.Hold();
        copy.SetActive(source.ActiveSelf);
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            // The new object already has its transform, so that one is paired up instead of adding
            // a second.
            _copies[component] = component is Transform ? copy.Transform : copy.AddDormant(component.GetType());
            _sources.Add(component);
        }

        foreach (var child in children)
            CopyTree(child.SceneObject, copy.Transform, isRoot: false);
        return copy;
    }

    /// <summary>
    /// A struct arrives as a fresh box, which SetValue fills in place; that is why the copy is
    /// returned.
    /// </summary>
    private object CopyFields(object source, object copy)
    {
        foreach (var field in FieldsToCopy(source.GetType()))
            field.SetValue(copy, Copy(field.GetValue(source)));
        return copy;
    }

    private object? Copy(object? value)
    {
        if (value is null or string or Enum or Asset or Type || value.GetType().IsPrimitive)
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // The order of the arms matters. A scene element that gets here is not in the map, so it
        // lies outside the tree and is shared. Lists and maps come before the core library check,
        // which would otherwise share a List instead of copying it. The last arm records the blank
        // copy before filling it, so objects that refer to each other do not recurse forever.
        return value switch
        {
            SceneElement => value,
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            Array array => CopyArray(array),
            IDictionary map when HasDefaultConstructor(type) => CopyMap(map),
            IList list when HasDefaultConstructor(type) => CopyList(list),
            _ when type.IsValueType => CopyFields(value, RuntimeHelpers.GetObjectValue(value)),
            _ when type.Assembly == typeof(object).Assembly => value,
            _ => CopyFields(value, _copies[value] = Blank(type)),
        };
    }

    /// <summary>Points a handler at the copy of its component, or at a copy of its closure that captures the copies.</summary>
    private Delegate Rebind(Delegate handler)
    {
        if (handler.Target is not { } target)
            return handler;

        // A lambda's target is a compiler-generated object, which is copied along with what it
        // captures. Any other target is swapped only if it already has a copy; a handler on an
        // outside object stays as it is.
        var copy =
            target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ? Copy(target) : _copies.GetValueOrDefault(target, target);
        return copy == target ? handler : Delegate.CreateDelegate(handler.GetType(), copy, handler.Method);
    }

    private Array CopyArray(Array source)
    {
        // Recorded before the elements are copied, so an array that contains itself ends. Only
        // arrays of one dimension have their elements copied; others keep those of the shallow
        // clone.
        var copy = (Array)(_copies[source] = source.Clone());
        for (var i = 0; source.Rank == 1 && i < source.Length; i++)
            copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)(_copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (var item in source)
            copy.Add(Copy(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)(_copies[source] = Activator.CreateInstance(source.GetType())!);
        foreach (DictionaryEntry entry in source)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }

    private static bool HasDefaultConstructor(Type type) => type.GetConstructor(Type.EmptyTypes) is not null;

    /// <summary>
    /// Without a public parameterless constructor no constructor runs at all, and the fields stay
    /// zero or null until CopyFields sets them.
    /// </summary>
    private static object Blank(Type type) =>
        HasDefaultConstructor(type) ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>A type that marks designer fields gives just those; a plain settings record gives all it has.</summary>
    private static FieldInfo[] FieldsToCopy(Type type)
    {
        if (CopiedFields.TryGetValue(type, out var fields))
            return fields;

        fields = [.. DesignerAttribute.FieldsOf(type)];
        return CopiedFields[type] = fields.Length > 0 ? fields : [.. DesignerAttribute.AllFieldsOf(type)];
    }
}
