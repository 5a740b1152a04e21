/*
 * Print collects garbage, then takes the static fields of the loaded assemblies whose names start
 * with Vantak as roots and finishes the walk of one before starting the next. Walk takes objects
 * from a stack, and Visit adds up an object's own bytes and pushes what it refers to, with
 * VisitFields looking inside structs. An owner is a path of field names that grows along the way,
 * but an engine component starts a new path under its type's name. The caches by type and the set
 * of seen objects last for one Print.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantak.Tools;

/// <summary>
/// Walks the managed objects that the game's and the engine's static fields reach, and sums their sizes by owner and by type. Each
/// object counts once, for the first owner that reaches it. Sizes are estimates: headers and padding are rounded.
/// </summary>
internal sealed class HeapWalk
{
    private const int ObjectHeader = 16;
    private const int ArrayHeader = 24;
    /// <summary>
    /// Steps after which an owner's path stops growing, so that deeper objects are summed under one
    /// name instead of each making its own.
    /// </summary>
    private const int PathDepth = 9;
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo SizeOfMethod = typeof(Unsafe).GetMethod(nameof(Unsafe.SizeOf))!;

    /// <summary>
    /// Compares by reference, so two equal strings are two objects, and no type's own Equals runs.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> fieldsOf = [];
    private readonly Dictionary<Type, int> sizeOf = [];
    private readonly Dictionary<Type, bool> holdsReferences = [];
    private readonly Dictionary<string, long> byOwner = [];
    private readonly Dictionary<Type, (long Bytes, int Count)> byType = [];
    /// <summary>
    /// An explicit stack, because recursion over a long linked list could exhaust the thread's own.
    /// </summary>
    private readonly Stack<(object Target, string Owner, int Depth)> pending = new();

    public static void Print(TextWriter output, int count)
    {
        var walk = new HeapWalk();
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        // Open generic types are left out because their static fields have no value until the type
        // arguments are known.
        foreach (Type type in AppDomain.CurrentDomain.GetAssemblies().Where(static assembly => assembly.GetName().Name!.StartsWith("Vantak", StringComparison.Ordinal))
                     .SelectMany(static assembly => assembly.GetTypes()).Where(static type => !type.ContainsGenericParameters))
        {
            // Constants have no storage of their own to count, and a pointer does not lead to a
            // managed object.
            foreach (FieldInfo field in type.GetFields(Statics).Where(static field => !field.IsLiteral && !field.FieldType.IsPointer))
            {
                object? value;
                try
                {
                    value = field.GetValue(null);
                }
                catch (Exception failure) when (failure is TargetInvocationException or TypeInitializationException or NotSupportedException)
                {
                    // Reading a field can run its type's static initialiser; if that throws, the
                    // field is passed over and the walk goes on.
                    continue;
                }

                if (value is not null)
                {
                    walk.Walk(value, $"{type.Name}.{field.Name}");
                }
            }
        }

        long reached = walk.byOwner.Values.Sum();
        output.WriteLine($"walk heapMb {heap / 1048576.0:0.0} reachedMb {reached / 1048576.0:0.0} objects {walk.seen.Count}");
        foreach ((string owner, long bytes) in walk.byOwner.OrderByDescending(static pair => pair.Value).Take(count))
        {
            output.WriteLine($"owner {bytes / 1048576.0,8:0.00} MB  {owner}");
        }

        foreach ((Type type, (long bytes, int number)) in walk.byType.OrderByDescending(static pair => pair.Value.Bytes).Take(count))
        {
            output.WriteLine($"type  {bytes / 1048576.0,8:0.00} MB  {number,8}  {type.FullName}");
        }
    }

    private void Walk(object root, string owner)
    {
        pending.Push((root, owner, 0));
        while (pending.TryPop(out var next))
        {
            // Reflection hands out a raw pointer boxed as Pointer, which is no object of the game.
            // Add answers false for an object already counted, which also ends cycles.
            if (next.Target is Pointer || !seen.Add(next.Target))
            {
                continue;
            }

            Visit(next.Target, next.Owner, next.Depth);
        }
    }

    private void Visit(object target, string owner, int depth)
    {
        Type type = target.GetType();
        long bytes;
        if (target is Array array)
        {
            Type element = type.GetElementType()!;
            // Value elements lie within the array and references take a pointer each: 1000 ints
            // come to 24 + 4000 bytes. The cast to long keeps a large array from overflowing.
            bytes = ArrayHeader + ((long)array.Length * (element.IsValueType ? SizeOf(element) : IntPtr.Size));
            // Arrays such as byte[] stop here, since their elements lead nowhere and boxing each
            // one would be slow.
            if (!element.IsPointer && (!element.IsValueType || HoldsReferences(element)))
            {
                foreach (object? item in array)
                {
                    if (item is null)
                    {
                        continue;
                    }

                    if (element.IsValueType)
                    {
                        // The item is a boxed copy whose bytes the array's sum already holds, so
                        // only its references are followed and the box is neither counted nor
                        // marked as seen.
                        VisitFields(item, item.GetType(), Keyed(item, owner), depth);
                    }
                    else
                    {
                        // A component is charged to its own type's name, not to the list that
                        // happens to hold it, and its path depth starts again at 0.
                        pending.Push(item is Engine.Component
                            ? (item, item.GetType().Name, 0)
                            : (item, depth < PathDepth ? $"{owner}[{item.GetType().Name}]" : owner, depth + 1));
                    }
                }
            }
        }
        else if (target is string text)
        {
            bytes = ArrayHeader + (2L * text.Length);
        }
        else
        {
            // Structs count at full size and references at a pointer's: in a 64-bit process an int
            // and a string come to 16 + 4 + 8 = 28 bytes, and the string's text is counted when it
            // is visited.
            bytes = ObjectHeader + FieldsOf(type).Sum(field => field.FieldType.IsValueType && !field.FieldType.IsPointer ? SizeOf(field.FieldType) : IntPtr.Size);
            VisitFields(target, type, owner, depth);
        }

        byOwner[owner] = byOwner.GetValueOrDefault(owner) + bytes;
        var (sum, number) = byType.GetValueOrDefault(type);
        byType[type] = (sum + bytes, number + 1);
    }

    private void VisitFields(object target, Type type, string owner, int depth)
    {
        foreach (FieldInfo field in FieldsOf(type))
        {
            Type kind = field.FieldType;
            // Skips fields that cannot lead to an object. Their bytes are already in the holder's
            // size.
            if (kind.IsPointer || kind.IsByRef || kind.IsByRefLike || (kind.IsValueType && !HoldsReferences(kind)))
            {
                continue;
            }

            object? value = field.GetValue(target);
            if (value is null)
            {
                continue;
            }

            if (kind.IsValueType)
            {
                // Uses the boxed value's type rather than the field's, because a nullable struct
                // is boxed as the struct itself.
                VisitFields(value, value.GetType(), owner, depth);
            }
            else if (value is Engine.Component && !seen.Contains(value))
            {
                // A component seen before takes the branch below instead, and Walk drops it when
                // it comes off the stack.
                pending.Push((value, value.GetType().Name, 0));
            }
            else
            {
                pending.Push((value, depth < PathDepth ? $"{owner}.{Trimmed(field.Name)}" : owner, depth + 1));
            }
        }
    }

    /// <summary>A dictionary's entry names its key, where that is a text.</summary>
    private static string Keyed(object entry, string owner) =>
        entry.GetType().GetField("key", Instance) is { } key && key.GetValue(entry) is string text ? $"{owner}{{{text}}}" : owner;

    /// <summary>
    /// An auto-property's field is named like &lt;Speed&gt;k__BackingField, which is cut to Speed;
    /// other names stay whole.
    /// </summary>
    private static string Trimmed(string name) => name.StartsWith('<') && name.IndexOf('>') is > 0 and var end ? name[1..end] : name;

    private FieldInfo[] FieldsOf(Type type)
    {
        if (!fieldsOf.TryGetValue(type, out FieldInfo[]? fields))
        {
            var all = new List<FieldInfo>();
            // Climbs the base types because reflection does not return a base's private fields for
            // a derived type. DeclaredOnly keeps inherited fields from being listed twice.
            for (Type? at = type; at is not null; at = at.BaseType)
            {
                all.AddRange(at.GetFields(Instance));
            }

            fieldsOf[type] = fields = [.. all];
        }

        return fields;
    }

    private int SizeOf(Type type)
    {
        if (!sizeOf.TryGetValue(type, out int size))
        {
            // SizeOf is generic, so it is built for the type at run time, and the result is kept
            // because that is slow. Pointers and ref structs count as one pointer.
            sizeOf[type] = size = type.IsPointer || type.IsByRefLike ? IntPtr.Size : (int)SizeOfMethod.MakeGenericMethod(type).Invoke(null, null)!;
        }

        return size;
    }

    private bool HoldsReferences(Type type)
    {
        if (!holdsReferences.TryGetValue(type, out bool holds))
        {
            // Stored before the fields are examined, so that a type met again within itself finds
            // an answer and the recursion ends.
            holdsReferences[type] = false;
            holds = type.IsPrimitive || type.IsEnum || type.IsPointer ? false
                : FieldsOf(type).Any(field => !field.FieldType.IsValueType || (!field.FieldType.IsPointer && HoldsReferences(field.FieldType)));
            holdsReferences[type] = holds;
        }

        return holds;
    }
}
