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

/// <summary>
/// Makes a feature's public method the true record of what the client shows of a command before its reply. Whenever the
/// command changes nothing, refused or not saved, it runs after the ERROR on the save as it stands. Its parameters are
/// the command's first ones.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CorrectionAttribute(string word) : Attribute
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
        select (mark.Word, Command: new Command(feature, method, CorrectionOf(feature, mark.Word))))
        .ToDictionary().ToFrozenDictionary();

    private readonly Type feature;
    private readonly MethodInfo method;
    private readonly Func<string, object?>[] readers;
    private readonly Command? correction;

    private Command(Type feature, MethodInfo method, MethodInfo? correction = null)
    {
        this.feature = feature;
        this.method = method;
        readers = [.. method.GetParameters().Select(parameter => ReaderOf(parameter.ParameterType))];
        if (correction is null)
            return;

        var (own, taken) = (method.GetParameters(), correction.GetParameters());
        if (taken.Length > own.Length || taken.Where((parameter, i) => parameter.ParameterType != own[i].ParameterType).Any())
            throw new InvalidOperationException($"{feature.Name}.{correction.Name} doesn't take its command's first fields.");

        this.correction = new Command(feature, correction);
    }

    /// <summary>The words that the server answers after the login.</summary>
    public static IEnumerable<string> Words => All.Keys;

    /// <summary>The words whose screens show the change before the reply, and are told the truth after an ERROR.</summary>
    public static IEnumerable<string> CorrectedWords =>
        from command in All where command.Value.correction is not null select command.Key;

    internal static Command? Find(string word) => All.GetValueOrDefault(word);

    /// <summary>
    /// What tells the client the true record after an ERROR of this command; null where the screen waits, or where the
    /// request is malformed and so came from no screen.
    /// </summary>
    internal Action<Player>? CorrectionFor(string[] fields)
    {
        if (correction is null || !TryRead(fields, out _) || !correction.TryRead(fields, out object?[] arguments))
            return null;

        return player => Call(correction.method, player.Get(feature), arguments);
    }

    /// <summary>Fields beyond the parameters are ignored, as the client ignores the server's.</summary>
    internal void Run(Player player, string[] fields)
    {
        if (!TryRead(fields, out object?[] arguments))
            throw new Refusal(GT.EError.Wrong_Packet);

        Call(method, player.Get(feature), arguments);
    }

    /// <summary>The method of a feature that corrects a word of its own, if there is one.</summary>
    private static MethodInfo? CorrectionOf(Type feature, string word) => feature.GetMethods().SingleOrDefault(
        method => method.GetCustomAttributes<CorrectionAttribute>().Any(mark => mark.Word == word));

    private bool TryRead(string[] fields, out object?[] arguments)
    {
        arguments = new object?[readers.Length];
        if (fields.Length <= readers.Length)
            return false;

        try
        {
            for (int i = 0; i < readers.Length; i++)
                arguments[i] = readers[i](fields[i + 1]);

            return true;
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            return false;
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
