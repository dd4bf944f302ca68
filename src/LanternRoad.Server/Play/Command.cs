using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;

namespace LanternRoad.Server;

/// <summary>Makes a feature's public method the answer to a word. Its parameters are the fields after the word.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string word) : Attribute
{
    public string Word => word;
}

/// <summary>A marked method, with the way to read each of its fields.</summary>
public sealed class Command
{
    private static readonly FrozenDictionary<string, Command> All = (
        from feature in FeatureList.Names.Keys
        from method in feature.GetMethods()
        from mark in method.GetCustomAttributes<CommandAttribute>()
        select (mark.Word, Command: new Command(feature, method))).ToDictionary().ToFrozenDictionary();

    private readonly Type feature;
    private readonly MethodInfo method;
    private readonly Func<string, object?>[] readers;

    private Command(Type feature, MethodInfo method)
    {
        this.feature = feature;
        this.method = method;
        readers = [.. method.GetParameters().Select(parameter => ReaderOf(parameter.ParameterType))];
    }

    /// <summary>The words that the server answers after the login.</summary>
    public static IEnumerable<string> Words => All.Keys;

    internal static Command? Find(string word) => All.GetValueOrDefault(word);

    /// <summary>Fields beyond the parameters are ignored, as the client ignores the server's.</summary>
    internal void Run(Player player, string[] fields)
    {
        if (fields.Length <= readers.Length)
            throw new Refusal(GT.EError.Wrong_Packet);

        object?[] arguments = [.. readers.Select((read, i) => ReadField(read, fields[i + 1]))];
        Call(method, player.Get(feature), arguments);
    }

    private static object? ReadField(Func<string, object?> read, string field)
    {
        try
        {
            return read(field);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            throw new Refusal(GT.EError.Wrong_Packet);
        }
    }

    // A number or a text, or else a record that has a Parse of its own, such as a hero line.
    private static Func<string, object?> ReaderOf(Type type)
    {
        if (type.IsAssignableTo(typeof(IConvertible)))
            return field => Convert.ChangeType(field, type, CultureInfo.InvariantCulture);

        var parse = type.GetMethod("Parse", [typeof(string)]) ?? throw new MissingMethodException(type.Name, "Parse");
        return field => Call(parse, null, [field]);
    }

    private static object? Call(MethodInfo method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
