/*
 * Copies a node tree or an asset by walking authored fields through reflection. For a tree,
 * CopyStructure first builds bare nodes and components and pairs them with their originals in a
 * map; CopyFields then fills the components, with Copy deciding for each value whether to share,
 * redirect or copy it. The map lives as long as the copier, so one instance serves one copy, and
 * CopyOf answers only once CopyTree has run.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessel.Runtime.Scenes;

/// <summary>
/// One copy of a tree or asset. References into the original are turned into references into the copy.
/// </summary>
internal sealed class AuthoredCopier
{
    private static readonly ConcurrentDictionary<Type, bool> Shareable = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public Node CopyTree(Node root)
    {
        var copy = CopyStructure(root);
        // Waits until the whole structure is mapped, since a field may refer to a node that comes
        // later in the tree.
        foreach (var component in originals)
        {
            CopyFields(component, copies[component]);
        }

        return copy;
    }

    /// <summary>
    /// Skips Copy, which would take the asset for shareable and hand back the original.
    /// </summary>
    public T CopyAsset<T>(T asset)
        where T : Asset => (T)CopyRecord(asset);

    public T CopyOf<T>(T original)
        where T : Entity => (T)copies[original];

    private Node CopyStructure(Node original)
    {
        // The field pass covers components only, so a node's own authored values must come across
        // here.
        var copy = original.CopyBare();
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            copies[component] = copy.Add(component.GetType());
            originals.Add(component);
        }

        for (var i = 0; i < original.ChildCount; i++)
        {
            CopyStructure(original.Children[i]).SetParent(copy);
        }

        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var member in AuthoredFields.Of(from.GetType()))
        {
            member.Field.SetValue(to, Copy(member.Field.GetValue(from)));
        }
    }

    /// <summary>
    /// The map is asked before the entity case, so an entity inside the tree becomes its
    /// counterpart and one outside stays. The shareable case asks it too, for an asset that refers
    /// to itself while being duplicated.
    /// </summary>
    private object? Copy(object? value) => value switch
    {
        null => null,
        _ when IsShareable(value.GetType()) => copies.GetValueOrDefault(value, value),
        _ when copies.TryGetValue(value, out var known) => known,
        Entity => value,
        Delegate handlers => Retarget(handlers),
        Array array => CopyArray(array),
        IList list when IsFromFramework(value.GetType()) && !list.IsReadOnly => CopyList(list),
        IDictionary table when !table.IsReadOnly => CopyTable(table),
        _ => CopyRecord(value),
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // The clone suffices for an int[]; reference elements are still visited, as one may have a
        // counterpart.
        if (!array.GetType().GetElementType()!.IsValueType || !IsShareable(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(Copy(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
        {
            copy.Add(Copy(item));
        }

        return copy;
    }

    private IDictionary CopyTable(IDictionary table)
    {
        var type = table.GetType();
        // Without its comparer the copy could tell keys apart differently.
        object?[] comparer = type.GetProperty("Comparer") is { } property ? [property.GetValue(table)] : [];
        var copy = (IDictionary)Activator.CreateInstance(type, comparer)!;
        foreach (DictionaryEntry entry in table)
        {
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        }

        return copy;
    }

    private object CopyRecord(object record)
    {
        var type = record.GetType();
        var constructor = type.GetConstructor(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        var copy = constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        // Recorded before the fields, so that a cycle back to this record finds the copy instead
        // of recursing forever.
        copies[record] = copy;
        CopyFields(record, copy);
        return copy;
    }

    /// <summary>
    /// A handler wired in a layout follows its target, be that a component or a lambda's captured variables.
    /// </summary>
    private Delegate Retarget(Delegate handlers)
    {
        Delegate? result = null;
        foreach (var handler in handlers.GetInvocationList())
        {
            var target = Copy(handler.Target);
            // A static method has no target, and an entity outside the copy maps to itself, so
            // those handlers are reused.
            var moved = target == handler.Target
                ? handler
                : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
            result = Delegate.Combine(result, moved);
        }

        return result!;
    }

    private static bool IsFromFramework(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>Whether a value can neither change nor point into a tree, so that the copy may share it.</summary>
    private static bool IsShareable(Type type) => Shareable.TryGetValue(type, out var known)
        ? known
        : Shareable[type] = IsShareable(type, []);

    /// <summary>
    /// A type met again counts as shareable, which ends the recursion and leaves the verdict to the
    /// other fields. A struct of two ints passes even if they are writable, because each holder has
    /// its own; a class with a writable int fails.
    /// </summary>
    private static bool IsShareable(Type type, HashSet<Type> visited)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(Asset))
            || type.IsAssignableTo(typeof(MemberInfo)) || !visited.Add(type))
        {
            return true;
        }

        return !type.IsArray && !type.IsAbstract && type != typeof(object)
            && !type.IsAssignableTo(typeof(Entity)) && !type.IsAssignableTo(typeof(Delegate))
            && AuthoredFields.Of(type).All(
                member => (type.IsValueType || member.Field.IsInitOnly) && IsShareable(member.Type, visited));
    }
}
