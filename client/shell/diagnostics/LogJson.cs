/*
 * Turns an object into JSON-like text by walking it recursively: Write picks a form by runtime
 * type, and WriteAll and WriteMember lead back into it for items and members. There is no check
 * for cycles among values, so the depth and length limits are what end the walk.
 * CanHoldCredentials asks a related question of declared types alone, without a value, using the
 * same cached member lists.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Newtonsoft.Json;

namespace Velmoran.Client.Assets.Scripts.Utils;

/// <summary>
/// Writes any object for the log, with its credentials masked. Messages carry views, lazy sequences and models that refer to each
/// other, so only stored data is read, and only so deep and so long.
/// </summary>
internal static class LogJson
{
    private const int MaxDepth = 4;
    private const int MaxLength = 1000;
    private const char Cut = '…';

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> MembersByType = new();
    private static readonly ConcurrentDictionary<Type, bool> CredentialsByType = new();

    public static string Render(object value)
    {
        var text = new StringBuilder();
        try
        {
            Write(text, value, MaxDepth);
        }
        catch (Exception exception)
        {
            // A getter that throws costs only the rest of the text: what was written so far is
            // kept, followed by the exception's type name.
            text.Append(Cut).Append(exception.GetType().Name);
        }

        return text.Length > MaxLength ? text.ToString(0, MaxLength) + Cut : text.ToString();
    }

    /// <summary>Whether a record of this type has a place for a credential, however deep.</summary>
    public static bool CanHoldCredentials(Type type) => CredentialsByType.GetOrAdd(type, root => ReachesCredential(root, []));

    private static void Write(StringBuilder text, object? value, int depthLeft)
    {
        switch (value)
        {
            case null or string or bool:
                text.Append(JsonConvert.ToString(value));
                break;
            // Takes more than numbers: an enum is written as its numeric value, and a Guid or
            // DateTime in invariant form without quotes.
            case IFormattable number:
                text.Append(number.ToString(value is Enum ? "D" : null, CultureInfo.InvariantCulture));
                break;
            case Type or SceneObject:
                Write(text, value.ToString(), depthLeft);
                break;
            // The root starts at 4 and each level takes one off, so an object four levels down
            // shows only its type name. Simple values are matched earlier and still appear there
            // in full.
            case not null when depthLeft == 0 || IsOpaque(value):
                Write(text, value.GetType().Name, depthLeft);
                break;
            case ICollection items:
                WriteAll(text, '[', items.Cast<object?>(), item => Write(text, item, depthLeft - 1), ']');
                break;
            default:
                WriteAll(text, '{', MembersOf(value.GetType()), member => WriteMember(text, value, member, depthLeft - 1), '}');
                break;
        }
    }

    private static void WriteMember(StringBuilder text, object owner, MemberInfo member, int depthLeft)
    {
        var value = member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
        text.Append('"').Append(member.Name).Append("\":");
        Write(text, CredentialMask.Hide(member, value), depthLeft);
    }

    private static void WriteAll<T>(StringBuilder text, char opening, IEnumerable<T> items, Action<T> write, char closing)
    {
        var start = text.Append(opening).Length;
        // The length is checked again before each item, so a long collection stops being read soon
        // after the limit. Closing brackets are still added, and Render trims the excess.
        foreach (var item in items.TakeWhile(_ => text.Length <= MaxLength))
        {
            if (text.Length > start)
                text.Append(',');
            write(item);
        }

        text.Append(closing);
    }

    private static bool IsOpaque(object value) =>
        value is Component or Delegate or (IEnumerable and not ICollection) || value.GetType().Assembly == typeof(World).Assembly;

    private static MemberInfo[] MembersOf(Type type) => MembersByType.GetOrAdd(type, static owner =>
    [
        .. owner.GetFields(BindingFlags.Public | BindingFlags.Instance),
        .. owner.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(IsStored),
    ]);

    /// <summary>
    /// The compiler marks the getters of auto-properties with this attribute. Computed properties
    /// lack it and are skipped, so logging does not run their code.
    /// </summary>
    private static bool IsStored(PropertyInfo property) => property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) ?? false;

    private static bool ReachesCredential(Type type, HashSet<Type> seen)
    {
        // Types may refer to each other, so one already visited answers false here; its first
        // visit decides the result for the whole walk.
        if (!seen.Add(type))
            return false;

        var elements = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        return elements.Any(element => ReachesCredential(element, seen))
            || MembersOf(type).Any(member => member.IsDefined(typeof(CredentialAttribute)) || ReachesCredential(TypeOf(member), seen));
    }

    private static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
}
